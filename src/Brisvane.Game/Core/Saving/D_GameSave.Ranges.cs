namespace Brisvane.Game.Core;

public sealed partial class D_GameSave
{
    /// <summary>Leaves room for the days and hours that are added to a stored time.</summary>
    private static readonly long LatestTime = DateTime.MaxValue.AddYears(-10).Ticks;

    private static bool IsPiece(JPD piece) => piece is { s: >= 1 and <= Popup_RoomJigsawPuzzle.StageMAX, i: >= 0 and < JigsawSlots };

    /// <summary>Fields that hold what play never writes. A cloud image is refused for one; in the save it takes its default.</summary>
    private IEnumerable<ISaved> OutOfRange()
    {
        Saved<long>[] times = [passStartTime, todayTime, dayMissionDay, packSpcStartTime, removeAdsEnd, firstInstallTime];
        Saved<long>[] tallies = [continueDiaCnt, diaGambleCount, dailyCount];
        Saved<int>[] counts = [passStar, luckyBoosterUp, questDay, freeGoldDay, wheelDay, dayMissionCount];
        (ISaved Field, bool Sound)[] checks =
        [
            (currentLevel, currentLevel.Value >= 1),
            (passCurrentStep, passCurrentStep.Value is >= 0 and <= GameDefine.Pass_Step_Count),
            (passStepTakeFree, passStepTakeFree.Values.All(IsFlag)),
            (passStepTakePremium, passStepTakePremium.Values.All(IsFlag)),
            (jigsawStage, jigsawStage.Value >= 1),
            (jigsawBoard, jigsawBoard.Value.Length == JigsawSlots),
            (jigsawPieces, jigsawPieces.Value.TrueForAll(IsPiece)),
            .. times.Select(time => (time, time.Value >= 0 && time.Value <= LatestTime)),
            .. tallies.Select(tally => (tally, tally.Value >= 0)),
            .. counts.Select(count => (count, count.Value >= 0)),
        ];
        return checks.Where(check => !check.Sound).Select(check => check.Field);
    }
}
