namespace Brisvane.Game.Boards;

/// <summary>Grows by one cell in every move in which none of it was hit.</summary>
public sealed class P_Chocolate() : LayeredPanel(MissionType.Chocolate)
{
    private static readonly PerGame<bool> chocolateBurst = new();

    /// <summary>Some chocolate was hit in this move.</summary>
    public static ref bool m_ChocolateBurst => ref chocolateBurst.Value;

    protected override bool IsCheckPanel => true;

    public override void SetSprite_Stack(int kind, int stack)
    {
        base.SetSprite_Stack(kind, stack);
        if (stack is 2 or 3)
            m_SpriteRender.SetIdleFrames($"chocolate_{stack}_idle_");
        else
            Animation_Stop();
    }

    protected override void ShowHit(Vector3 position)
    {
        m_ChocolateBurst = true;
        ByStack(position, Effect_Mgr.EffectChocolate1, Effect_Mgr.EffectChocolate1, Effect_Mgr.EffectChocolate2);
        Sound.EFS_Play(EFS_Panel.EFS_ChocolateBurst);
    }
}

/// <summary>A fountain that pours new chocolate until the chocolate mission is met. It cannot be harmed.</summary>
public sealed class P_Chocolate_Creator : Panel
{
    private const int SwitchedOff = 1;

    private static readonly PerGame<bool> chocolateCreate = new(() => true);

    public static ref bool m_ChocolateCreate => ref chocolateCreate.Value;

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy) => base.Init(cell, kind, 1, copy);

    public void SwitchOff() => SetKindStack(SwitchedOff, 1, level: false);
}
