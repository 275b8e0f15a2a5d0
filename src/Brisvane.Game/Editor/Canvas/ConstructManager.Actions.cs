/*
 * Reads and edits the pacing rules in a board's record, finding each by its panel type. A rule
 * must be switched on through SetData_ActonPanel before its numbers can be set; until then reads
 * give NoRule and writes do nothing.
 */
namespace Brisvane.Game.Editor;

public enum ActionCondType { ActionCount = 0, Interval = 1, Max = 2, Total = 3 }

// A board has one pacing rule for each type of panel that acts by itself.
public sealed partial class ConstructManager
{
    public bool GetData_ActonPanel(int board, PanelType type) => ActionRule(board, type) != null;

    /// <param name="on">Off is ignored while the board still has such a panel.</param>
    public void SetData_ActonPanel(int board, PanelType type, bool on)
    {
        var rules = GetBoardData(board).actioncond;
        // Switching on twice keeps the existing rule and its numbers. A new BearSpawn rule starts
        // with a = 1, i = 2 and m = 10.
        if (on && !GetData_ActonPanel(board, type))
            rules.Add(type == PanelType.BearSpawn ? new() { p = type, a = 1, i = 2, m = 10 } : new() { p = type });
        else if (!on && !List_LevelBoard[board].PanelsOf(type).Any())
            rules.RemoveAll(rule => rule.p == type);
    }

    public int GetData_ActionCond(int board, PanelType type, ActionCondType cond) =>
        ActionRule(board, type) is { } rule ? NumberOf(rule, cond) : NoRule;

    public void SetData_ActionCond(int board, PanelType type, ActionCondType cond, int value)
    {
        if (ActionRule(board, type) is { } rule)
            NumberOf(rule, cond) = value;
    }

    /// <summary>
    /// Returns a reference into the rule, so one switch serves both reading and writing. Total,
    /// like any undefined value, falls to the default.
    /// </summary>
    private static ref int NumberOf(D_ActionCond rule, ActionCondType cond)
    {
        switch (cond)
        {
            case ActionCondType.ActionCount: return ref rule.a;
            case ActionCondType.Interval: return ref rule.i;
            case ActionCondType.Max: return ref rule.m;
            default: return ref rule.t;
        }
    }

    private D_ActionCond? ActionRule(int board, PanelType type) => GetBoardData(board).actioncond.Find(rule => rule.p == type);
}
