namespace Brisvane.Game.PlayScreen;

/// <summary>The score's bar, with a star at each of the level's three thresholds.</summary>
public sealed class StarGauge : Component
{
    public const int Stars = 3;

    /// <summary>The share of the bar that the written score takes.</summary>
    private const float ScoreRoom = .3f;

    private readonly List<Node> List_Star = [];
    private Gauge gauge = null!;
    private Tween? filling;

    /// <param name="places">Each star's place along the bar, from 0 to 1.</param>
    public void Init(float[] places)
    {
        filling?.Kill();
        gauge.Fill = 0;
        foreach (var (i, star) in List_Star.Index())
            (star.Active, star.Parent!.X) = (false, gauge.XOf(Math.Clamp(places[i], 0, 1)));

        // The score is written in the first gap between the stars that is wide enough.
        var (from, to) = places.Prepend(0).Zip(places).FirstOrDefault(gap => gap.Second - gap.First >= ScoreRoom, (0, ScoreRoom));
        gauge.Caption.Node.X = gauge.XOf(from > 0 ? (from + to) / 2 : ScoreRoom / 2 - .015f);
    }

    public Node Light(int index)
    {
        List_Star[index].Active = true;
        return List_Star[index];
    }

    public void Show(int score, float fill)
    {
        gauge.Caption.SetGameText(Formats.Number(score));
        filling?.Kill();
        if (Stage.Current.Host.Draws)
            filling = gauge.FillTo(Math.Min(fill, 1), .25f);
        else
            gauge.Fill = fill;
    }

    protected override void Awake()
    {
        gauge = Node.AddGauge(0, 0, 350, height: 32);
        gauge.Caption.Width = 80;
        for (int i = 0; i < Stars; i++)
            List_Star.Add(Node.AddPicture("icon_star_dark", 0, 1, 46).Node.AddPicture("icon_star", 0, 0, 52).Node);
    }
}
