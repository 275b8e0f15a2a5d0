/*
 * Plays the show for newly won gems. Play puts the counter back to the old total and starts one
 * routine, which fires the burst, launches up to ten gem icons and floats a "+amount" label.
 * Co_Reward_Anim spreads an icon into the pile and hands it to the base class's Co_Fly, whose
 * arrival callback raises the counter. Clear ends it all.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Gems won since the last visit burst out, rest under their number, and fly into the counter one by one.</summary>
public sealed class DiaShower(Counter counter) : RewardShower
{
    private static readonly Vector3 GainOffset = new(.1f, -.05f, 0);

    private static readonly ParticleStyle Burst = new("icon_glint")
    {
        Burst = 20,
        Life = (.4f, .8f),
        Speed = (200, 520),
        Drag = 4,
        Size = (22, 48),
        SizeOverLife = [1, 1, 0],
        Spin = (-180, 180),
        Colours = [Colour.White, Colour.Hex(0xFFD2FF), Colour.Hex(0xFF9CD8)],
    };

    private ParticleEmitter E_Reward = null!;

    public KX_Text Effect_DiaCnt { get; private set; } = null!;

    public void Play(long before, long amount)
    {
        counter.Value = before;
        StartRoutine(Co_Dia_Effect(amount));
    }

    public override void Clear()
    {
        // This stops the routine that would have hidden the label at its end, so the label has to
        // be hidden here.
        base.Clear();
        Effect_DiaCnt.Node.Active = false;
    }

    protected override void Awake()
    {
        E_Reward = Node.AddChild(new ParticleEmitter(Burst));
        Effect_DiaCnt = Node.AddText("", TextStyles.On(Hue.Berry, 64));
        Effect_DiaCnt.Node.Active = false;
    }

    private IEnumerable<Wait> Co_Dia_Effect(long amount)
    {
        int flights = (int)Math.Min(amount, MostIcons);
        yield return Wait.Seconds(.2f);
        E_Reward.Play();
        Sound.EFS_Play(EFS_UI.Dia_Take1);
        for (int i = 0; i < flights; i++)
        {
            bool last = i == flights - 1;
            // The division drops the remainder, so the last arrival sets the saved total. With 25
            // gems, ten icons fly, nine add 2 each and the tenth closes the gap. Start times .08
            // seconds apart keep the last icon last.
            StartRoutine(Co_Reward_Anim(i, delay: .08f * (i + 1),
                arrived: () => counter.Value = last ? Save.Data.GetDia() : counter.Value + amount / flights));
        }

        StartRoutine(Co_DiaCnt_Anim(amount));
    }

    private IEnumerable<Wait> Co_DiaCnt_Anim(long amount)
    {
        var gain = Effect_DiaCnt.Node;
        Effect_DiaCnt.SetGameText("+" + Formats.Number(amount));
        // Clear stops routines but not tweens, so those of an interrupted show must go before the
        // label is reset.
        gain.KillTweens();
        gain.SetParent(Node);
        (gain.Active, gain.Alpha, gain.Scale, gain.Position) = (true, 0, Vector2.Zero, Node.Position + GainOffset);
        gain.ScaleTo(1, .2f).SetEase(Ease.OutCubic);
        gain.FadeTo(1, .2f);
        yield return Wait.Seconds(.2f);
        gain.MoveTo(gain.Position + new Vector3(0, .12f, 0), 1.2f).SetEase(Ease.Linear);
        // One second of delay and .2 of fading end together with the 1.2 second rise, just as the
        // wait below runs out.
        gain.FadeTo(0, .2f).SetDelay(1);
        yield return Wait.Seconds(1.2f);
        gain.Active = false;
    }

    private IEnumerable<Wait> Co_Reward_Anim(int index, float delay, Action arrived)
    {
        var gem = Take("icon_gem", scale: 1);
        gem.Node.MoveLocalTo(PilePoint(index), .2f).SetEase(Ease.InQuad);
        yield return Wait.Seconds(.4f + delay);
        Sound.EFS_Play(EFS_UI.Dia_Take2);
        StartRoutine(Co_Fly(gem, counter.Icon.Node, arrived));
    }
}
