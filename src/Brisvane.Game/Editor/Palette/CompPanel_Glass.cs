namespace Brisvane.Game.Editor;

/// <summary>A panel whose stack is typed in: a glass, or anything with hit points.</summary>
public sealed class CompPanel_Glass(PanelType type, int kind, int stack, PieceLook? look = null, string? detail = null)
    : CompPanel(type, kind, stack, look, detail)
{
    public NumberBox Input_Stack { get; private set; } = null!;

    public void SetStack(int typed) => m_Stack = typed;

    protected override void Awake()
    {
        base.Awake();
        Input_Stack = new(AddBox(width: 66), () => m_Stack, SetStack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Input_Stack.Show();
    }
}
