namespace Brisvane.Game.Lobby;

/// <summary>Pass stars won since the last visit appear one by one and fly into the pass widget.</summary>
public sealed class StarShower(Node target) : RewardShower
{
    /// <param name="after">A shower that goes first, if it has anything to show.</param>
    public void Play(int amount, RewardShower after) => StartRoutine(Co_Pass_Star_Effect(amount, after));

    private IEnumerable<Wait> Co_Pass_Star_Effect(int amount, RewardShower after)
    {
        yield return Wait.Seconds(.2f);
        if (after.IsFlying)
            yield return Wait.Seconds(.8f);
        for (int i = 0; i < Math.Min(amount, MostIcons); i++)
        {
            StartRoutine(Co_Pass_Star_Anim(i));
            yield return Wait.Seconds(.1f);
        }
    }

    private IEnumerable<Wait> Co_Pass_Star_Anim(int index)
    {
        Sound.EFS_Play(EFS_UI.SeasonPass_Star);
        var star = Take("icon_star", scale: .8f);
        (star.Node.LocalPosition, star.Node.Rotation) = (PilePoint(index), -25);
        yield return Wait.Seconds(.5f);
        StartRoutine(Co_Fly(star, target));
    }
}
