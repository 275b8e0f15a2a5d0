using Brisvane.Game.Core;

namespace Brisvane.Tests.Game.Lobby;

/// <summary>What the player owns at one moment, to compare a later one with.</summary>
internal sealed class Holdings
{
    private readonly long[] then = Now();

    /// <summary>What has changed since, as "Gold 200, Dia -5"; empty when nothing has.</summary>
    public string Gain => Describe(Now().Select((count, kind) => ((TableItemType)kind, count - then[kind])));

    /// <summary>Rewards as <see cref="Gain"/> reads once they are paid.</summary>
    public static string Describe(params IEnumerable<(TableItemType Kind, long Count)> rewards) => string.Join(", ", rewards
        .GroupBy(reward => reward.Kind, (kind, same) => (Kind: kind, Count: same.Sum(reward => reward.Count)))
        .Where(reward => reward.Count != 0).OrderBy(reward => reward.Kind).Select(reward => $"{reward.Kind} {reward.Count}"));

    private static long[] Now() =>
    [
        Save.Data.GetGold(), Save.Data.GetDia(),
        .. Enumerable.Range(0, 4).Select(index => Save.Data.GetBooster(index)),
        .. Enumerable.Range(0, 4).Select(index => Save.Data.GetCashItem(index)),
        Save.Data.GetLuckyBooster_Up(),
    ];
}
