/*
 * Shows the level's mystery table as two columns of nine units and can replace it with a default
 * set. Awake makes the units and binds the buttons, and ShowTable deals the entries out to them
 * each time the popup is enabled and after AutoSet. IsBlock sorts both the outcomes that a column
 * offers and the entries that it shows. Opening and closing just switches the node's activity.
 */
namespace Brisvane.Game.Editor;

/// <summary>The table of what a mystery block may turn into: blocks in one column, panels in the other.</summary>
public sealed class MysteryPopup : Component
{
    private const int Rows = 9;

    public enum SetType { Default = 0 }

    public KitButton Btn_Set_Default { get; private set; } = null!;

    public KitButton Btn_Close { get; private set; } = null!;

    public MysteryUnit[] Array_MysteryUnit_Block { get; private set; } = [];

    public MysteryUnit[] Array_MysteryUnit_Panel { get; private set; } = [];

    /// <summary>
    /// Fetched from the level at each use, so the popup edits whichever level ConstructManager
    /// holds at that time.
    /// </summary>
    private static List<D_Mystery> Table => ConstructManager.Instance.m_DataLv.mystery;

    public void Popup_OnOff(bool on) => Node.Active = on;

    /// <summary>Binds a button to a handler of this panel, with the value that the handler is to be given.</summary>
    public void SetBtnDelegate_Contents<T>(Button button, Action<T> handler, T value) => button.Clicked += () => handler(value);

    /// <summary>
    /// Clears the table for any type, and Default then adds seven entries. Earlier entries are
    /// lost, including those beyond the visible rows.
    /// </summary>
    public void AutoSet(SetType type)
    {
        Table.Clear();
        if (type == SetType.Default)
        {
            Table.AddRange(
                new(MysteryUnitType.Basic, 20), new(MysteryUnitType.Butterfly, 15), new(MysteryUnitType.LineX, 10),
                new(MysteryUnitType.LineY, 10), new(MysteryUnitType.LineC, 10), new(MysteryUnitType.Bomb, 10),
                new(MysteryUnitType.Rainbow, 2));
        }
        // Without this the units would go on showing the entries that were just removed.
        ShowTable();
    }

    protected override void Awake()
    {
        Node.AddUpperSheet(TextId.EditorMysteryTitle);
        // ShowTable indexes both arrays up to Rows - 1, and they are empty until this call, so the
        // units must exist before the table is first shown.
        MysteryUnit_Init();
        Btn_Set_Default = Node.AddButton(nameof(Btn_Set_Default), Hue.Orange, TextId.EditorMysteryDefault, -130, -258, 240, 58);
        Btn_Close = Node.AddButton(nameof(Btn_Close), Hue.Blue, TextId.EditorBack, 130, -258, 240, 58);
        SetBtnDelegate_Contents(Btn_Set_Default, AutoSet, SetType.Default);
        SetBtnDelegate_Contents(Btn_Close, Popup_OnOff, false);
    }

    protected override void OnEnable() => ShowTable();

    /// <summary>
    /// Rests on the enum's order: blocks are numbered below Fixed, and panels from Fixed on. A new
    /// outcome has to be put on the right side of it.
    /// </summary>
    private static bool IsBlock(MysteryUnitType unit) => unit < MysteryUnitType.Fixed;

    private void MysteryUnit_Init()
    {
        var units = Enum.GetValues<MysteryUnitType>();
        Array_MysteryUnit_Block = AddColumn("Unit_Block", TextId.EditorTabBlocks, -168, units.Where(IsBlock));
        // IsBlock counts 0 as a block, so 0 has to be let in by name for this column to offer it
        // too.
        Array_MysteryUnit_Panel = AddColumn("Unit_Panel", TextId.EditorTabObstacles, 168, units.Where(unit => unit == 0 || !IsBlock(unit)));
    }

    private MysteryUnit[] AddColumn(string name, int heading, float x, IEnumerable<MysteryUnitType> units)
    {
        var column = Node.AddChild(name, x, 222);
        column.AddText(heading, EditorKit.Caption, MysteryUnit.OutcomeX, 0, 140);
        column.AddText(TextId.EditorMysteryCage, EditorKit.Note, MysteryUnit.CageX, 0, 110);
        column.AddText("%", EditorKit.Note, MysteryUnit.PercentX, 0);
        var names = units.Select(unit => unit.ToString());
        // Rows count from 1 to keep clear of the headings at y = 0: the first unit stands at 4 -
        // 47 = -43 and the ninth at 4 - 423 = -419.
        return [.. Enumerable.Range(1, Rows).Select(row => column.AddChild(new MysteryUnit(names), y: 4 - row * 47))];
    }

    // Entries beyond a column's rows stay in the level, unseen.
    private void ShowTable()
    {
        // A lookup keeps the table's order within each column and returns an empty sequence for a
        // missing key, so a table without panels needs no special case.
        var columns = Table.ToLookup(entry => IsBlock((MysteryUnitType)entry.t[0]));
        // Goes through all nine rows even if the table is short, so that units left from a longer
        // table are reset: with two panel entries, rows 2 to 8 of that column get the default
        // value.
        for (int row = 0; row < Rows; row++)
        {
            Array_MysteryUnit_Block[row].Init(columns[true].ElementAtOrDefault(row));
            Array_MysteryUnit_Panel[row].Init(columns[false].ElementAtOrDefault(row));
        }
    }
}
