namespace Brisvane.Game.PlayScreen;

/// <summary>A level's missions side by side, each with what it still needs, or with a tick once it is met.</summary>
public sealed class MissionRow(float size) : Component
{
    /// <summary>The distance between the icons, by how many there are.</summary>
    private static readonly float[] Steps = [0, 160, 130, 120];

    private readonly List<(Sprite Icon, KX_Text Count, Sprite Tick)> slots = [];

    public void Show(List<Mission> missions)
    {
        int shown = Math.Min(missions.Count, slots.Count);
        foreach (var (index, (icon, count, tick)) in slots.Index())
        {
            if (!(icon.Node.Active = index < shown))
                continue;
            var mission = missions[index];
            icon.Node.X = Kit.Spread(index, shown, Steps[shown - 1]);
            icon.Show(mission.sprite);
            count.SetGameText(mission.gauge ? $"{((int)MathF.Ceiling(mission.value * 100)).ToText()}%" : ((int)mission.value).ToText());
            (count.Node.Active, tick.Node.Active) = (mission.value > 0, mission.value <= 0);
        }
    }

    protected override void Awake()
    {
        foreach (float _ in Steps)
        {
            var icon = Node.AddPicture(null, size: size);
            var count = icon.Node.AddText("", TextStyles.Count.Sized(size * .38f), size * .6f, -size * .33f, size).AlignRight();
            slots.Add((icon, count, icon.Node.AddPicture("badge_check", size * .34f, -size * .3f, size * .48f)));
        }
    }
}
