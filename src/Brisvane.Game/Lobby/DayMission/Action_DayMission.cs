/*
 * Plays how a won level's tally joins the day mission. The caller resets with Init, hands over the
 * counts with Action_Set and then calls Action_Start. Co_Action pops the panel in, lets Co_Flight
 * carry the icon to it, lets Co_Fill raise the gauge, and closes the panel. The counts are display
 * copies: nothing here writes to the save.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The panel, at the top of the success popup, in which a won level's tally flies into the day mission's gauge.</summary>
public sealed class Action_DayMission : Component
{
    private const int FillSteps = 20;
    private const float FlightSeconds = 1 / 1.5f;
    private const float FlightBow = 128;

    private static readonly Vector3 GetSpr_StartPos = new(230, -130, 0);

    private Node m_DayMission_Root = null!;
    private Sprite m_DayMission_Icon_Spr = null!, m_DayMission_Get_Spr = null!;
    private Gauge m_DayMission_Gauge_Bar = null!;
    private KX_Text m_DayMission_Title = null!, m_DayMission_Get_Label = null!;
    private Fanfare m_GetParticle = null!;
    private Routine? m_Action;
    private bool m_IsActionDayMission;
    private int m_before_count, m_get_count, m_max_count;

    /// <summary>
    /// Returns the panel to its hidden, unset state. Stopping the routine alone would leave running
    /// tweens and visible nodes behind, so those are cleared as well.
    /// </summary>
    public void Init()
    {
        Action_Stop();
        (m_IsActionDayMission, m_Action) = (false, null);
        foreach (var node in new[] { m_DayMission_Root, m_DayMission_Get_Spr.Node })
        {
            node.KillTweens();
            node.Active = false;
        }
    }

    public void Action_Set(int before, int gained, int target)
    {
        (m_before_count, m_get_count, m_max_count, m_IsActionDayMission) = (before, gained, target, true);
        int weekday = UIRoom.DayMission_Weekday;
        m_DayMission_Icon_Spr.Show(UIRoom.Instance.DayMission_GetIconName(weekday));
        m_DayMission_Get_Spr.Picture = m_DayMission_Icon_Spr.Picture;
        m_DayMission_Title.SetTableText(TextId.DayMissionTitles + weekday);
        m_DayMission_Gauge_Bar.Show(before, target);
        m_DayMission_Get_Label.SetGameText(gained);
    }

    public void Action_Start()
    {
        // Without an Action_Set since the last Init there is nothing to show, and the panel stays
        // hidden.
        if (m_IsActionDayMission)
            m_Action = StartRoutine(Co_Action());
    }

    /// <summary>
    /// Freezes the show where it stands and hides nothing; Init does that.
    /// </summary>
    public void Action_Stop() => m_Action?.Stop();

    protected override void Awake()
    {
        m_DayMission_Root = Node.AddPlate("plaque_indigo", 0, 0, 520, 132).Node;
        m_DayMission_Title = m_DayMission_Root.AddText("", TextStyles.Light.Sized(27), 40, 26, 360);
        m_DayMission_Gauge_Bar = m_DayMission_Root.AddGauge(40, -16, width: 370, height: 42);
        m_DayMission_Icon_Spr = m_DayMission_Root.AddPicture(null, -192, 4, 88);
        m_DayMission_Get_Spr = Node.AddPicture(null, size: 96);
        m_DayMission_Get_Label = m_DayMission_Get_Spr.Node.AddText("", TextStyles.Count.Sized(40), 34, -32);
        m_GetParticle = Node.AddChild(new Fanfare());
        // Comes last because Init reads the nodes created above. It also hides them until a show
        // starts.
        Init();
    }

    private static void Appear(Node node, float seconds)
    {
        node.Active = true;
        node.SetScale(0);
        node.ScaleTo(1, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Height goes to .7 by .15 seconds, to 1.1 by .45 and back to 1 by .55. The inserted width
    /// tweens start at .15 and .45, exactly where the height changes direction, so a change to one
    /// set of times needs the other changed too.
    /// </summary>
    private static void Squash(Node node) => Tween.Sequence(node)
        .Append(node.ScaleYTo(.7f, .15f).SetEase(Ease.InQuart))
        .Append(node.ScaleYTo(1.1f, .3f).SetEase(Ease.OutQuart))
        .Append(node.ScaleYTo(1, .1f).SetEase(Ease.InQuart))
        .Insert(.15f, node.ScaleXTo(.9f, .1f).SetEase(Ease.OutQuart))
        .Insert(.45f, node.ScaleXTo(1, .1f).SetEase(Ease.OutQuart));

    private IEnumerable<Wait> Co_Action()
    {
        yield return Wait.Seconds(.3f);
        Appear(m_DayMission_Root, .2f);
        yield return Wait.Seconds(.5f);
        // Both parts run inside this one routine, so Action_Stop halts them too. Concat does not
        // start Co_Fill until the flight has finished.
        foreach (var wait in Co_Flight(m_DayMission_Get_Spr.Node).Concat(Co_Fill()))
            yield return wait;
        yield return Wait.Seconds(1.5f);
        m_DayMission_Root.ScaleTo(0, .2f).SetEase(Ease.InBack);
        yield return Wait.Seconds(.2f);
        (m_DayMission_Root.Active, m_Action) = (false, null);
    }

    private IEnumerable<Wait> Co_Flight(Node icon)
    {
        icon.LocalPosition = GetSpr_StartPos;
        Appear(icon, .3f);
        // Longer than the .3 second pop-in, so that tween is done before Squash begins to scale
        // the same node.
        yield return Wait.Seconds(.4f);
        Squash(icon);
        // Shorter than the .55 second squash, so the icon is still stretching as it takes off.
        yield return Wait.Seconds(.1f);

        Sound.EFS_Play(EFS_UI.DayMission_Icon1);
        // The panel sits at 0, 0 of this component, so its icon's local position can serve as the
        // end of a path in this node's space. From (230, -130) to (-192, 4) the middle is (19,
        // -63), and the bow lifts the control point to (19, 65).
        Vector3 end = m_DayMission_Icon_Spr.Node.LocalPosition, control = (GetSpr_StartPos + end) / 2 + Vector3.UnitY * FlightBow;
        // Stops short of the end point, which does not show because the icon is hidden straight
        // after the loop.
        for (float elapsed = Time.Delta; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            icon.LocalPosition = Bezier.Bezier2(GetSpr_StartPos, control, end, Ease.InQuad.At(elapsed / FlightSeconds));
            yield return Wait.Frame;
        }

        Sound.EFS_Play(EFS_UI.DayMission_Icon2);
        icon.Active = false;
        m_GetParticle.Sparkle(m_DayMission_Icon_Spr.Node.Position);
    }

    private IEnumerable<Wait> Co_Fill()
    {
        // Stars past the target are cut off: 8 before, 5 gained and a target of 10 give 10, and
        // the gauge climbs by .1 a step.
        int reached = Math.Min(m_before_count + m_get_count, m_max_count);
        for (int step = 1; step <= FillSteps; step++)
        {
            float count = m_before_count + (reached - m_before_count) * step / (float)FillSteps;
            m_DayMission_Gauge_Bar.Show((int)count, m_max_count);
            // Show takes whole counts, so the exact share is set after it to keep the bar gliding.
            // At step 5 of 8 to 10 the count is 8.5: the caption gets 8 and the bar stands at .85.
            m_DayMission_Gauge_Bar.Fill = count / m_max_count;
            yield return Wait.Seconds(.025f);
        }

        // Holds also when the mission was already complete before this level.
        if (reached == m_max_count)
            m_DayMission_Gauge_Bar.Caption.SetTableText(TextId.DayMissionComplete);
    }
}
