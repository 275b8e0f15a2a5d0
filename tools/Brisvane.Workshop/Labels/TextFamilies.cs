/*
 * Groups text ids into families, so that LabelRuler can try every member in a label that shows one
 * of them. The families are built once, from id ranges and the packaged tutorial ids.
 */
using Brisvane.Game.Core;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Labels;

/// <summary>Texts that take turns in one label. Where a shot shows one of a family, all the others are tried in its place.</summary>
internal static class TextFamilies
{
    private static readonly int[] Kinds = EveryOther(TextId.KindBlock, TextId.KindCloud);
    private static readonly int[] Tips = EveryOther(TextId.AdvertLineTitle, TextId.AdvertTwoRainbowsTitle);
    private static readonly int[] Boosters = [TextId.KindRockets, TextId.KindLineBooster, TextId.KindBombBooster, TextId.KindExtraMoves];
    private static readonly int[] Items = [TextId.KindHammer, TextId.KindCrossBlast, TextId.KindBigBomb, TextId.KindRainbowBurst];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the arrays that it reads.
    /// </summary>
    private static readonly int[][] All =
    [
        Kinds, Descriptions(Kinds), Boosters, Descriptions(Boosters), Items, Descriptions(Items), Tips, Descriptions(Tips),
        Week(TextId.DayMissionTitles), Week(TextId.DayMissionTasks), [.. TextChecks.TutorialIds(PackagedContent.Files).Distinct()],
    ];

    /// <summary>
    /// The result includes the id itself, and is empty for an id in no family.
    /// </summary>
    public static IEnumerable<int> Of(int id) => All.FirstOrDefault(family => family.Contains(id)) ?? [];

    /// <summary>
    /// A name's description has the next id, so 10 to 14 gives 10, 12 and 14.
    /// </summary>
    private static int[] EveryOther(int first, int last) => [.. Enumerable.Range(0, (last - first) / 2 + 1).Select(i => first + 2 * i)];

    private static int[] Descriptions(int[] names) => [.. names.Select(name => name + 1)];

    private static int[] Week(int sunday) => [.. Enumerable.Range(sunday, 7)];
}
