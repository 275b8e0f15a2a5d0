namespace Brisvane.Game.Editor;

/// <summary>One row of the mystery table. It has an entry in the level while its outcome is not None.</summary>
public sealed class MysteryUnit(IEnumerable<string> outcomes) : Component
{
    public const float OutcomeX = -88, CageX = 42, PercentX = 130;

    private D_Mystery? Data_Mystery;

    public DropDown Popup_MysteryType { get; private set; } = null!;

    public DropDown Popup_MysteryType2 { get; private set; } = null!;

    public NumberBox Input_Percent { get; private set; } = null!;

    private static List<D_Mystery> Table => ConstructManager.Instance.m_DataLv.mystery;

    public void Init(D_Mystery? entry)
    {
        Data_Mystery = entry;
        Popup_MysteryType.Value = ((MysteryUnitType)(entry?.t[0] ?? 0)).ToString();
        Popup_MysteryType2.Value = ((MysteryUnitType2)(entry?.t.ElementAtOrDefault(1) ?? 0)).ToString();
        Popup_MysteryType2.Node.Active = Input_Percent.Input.Node.Active = entry != null;
        Input_Percent.Show();
    }

    public void SetMysteryUnitType(string name)
    {
        var unit = Enum.Parse<MysteryUnitType>(name);
        if (unit == MysteryUnitType.None)
            Table.Remove(Data_Mystery!);
        else if (Data_Mystery != null)
            Data_Mystery.t[0] = (int)unit;
        else
            Table.Add(Data_Mystery = new(unit, percent: 0));
        Init(unit == MysteryUnitType.None ? null : Data_Mystery);
    }

    public void SetMysteryUnitType2(string name)
    {
        var cage = Enum.Parse<MysteryUnitType2>(name);
        if (Data_Mystery is not { t: [var unit, ..] })
            Log.Error("미스테리 데이타가 없는데 타입2를 고르고 있다고??"); // A cage for a row without an outcome.
        else
            Data_Mystery.t = cage == MysteryUnitType2.None ? [unit] : [unit, (int)cage];
    }

    public void SetMysteryUnit_Percent(int percent)
    {
        if (Data_Mystery == null)
            Log.Error("미스테리 데이타가 없는데 퍼센트를 입력한다고??"); // A percentage for a row without an outcome.
        else
            Data_Mystery.p = percent;
    }

    /// <summary>Binds a list of the row to a handler, which is given the name that the list shows.</summary>
    public void SetPopupDelegate_Mystery(DropDown popup, Action<string> handler) => popup.Picked += () => handler(popup.Value);

    /// <summary>Binds the percentage box to a handler, which is given each whole number typed.</summary>
    /// <remarks>Other text brings back the stored percentage rather than a 0, so that the box always shows what the level holds.</remarks>
    public void SetInputDelegate_Mystery(TextInput input, Action<int> handler) =>
        Input_Percent = new(input, () => Data_Mystery?.p ?? 0, handler);

    protected override void Awake()
    {
        Popup_MysteryType = Node.AddList(outcomes, OutcomeX, 0, 144, 42);
        Popup_MysteryType2 = Node.AddList(Enum.GetNames<MysteryUnitType2>(), CageX, 0, 114, 42);
        SetPopupDelegate_Mystery(Popup_MysteryType, SetMysteryUnitType);
        SetPopupDelegate_Mystery(Popup_MysteryType2, SetMysteryUnitType2);
        SetInputDelegate_Mystery(Node.AddInput(PercentX, 0, 60, 42, textSize: 20), SetMysteryUnit_Percent);
    }
}
