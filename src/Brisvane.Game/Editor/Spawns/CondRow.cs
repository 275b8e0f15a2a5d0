namespace Brisvane.Game.Editor;

/// <summary>A rule's row: what it is about, and its count, interval, maximum and total.</summary>
public abstract class CondRow(string label, PieceLook? look) : Component
{
    public const int Columns = 4;
    public const float Width = 624, Height = 54;

    public KX_Text m_Label { get; private set; } = null!;

    /// <summary>In the order of <see cref="SpawnCondType"/> and <see cref="ActionCondType"/>.</summary>
    public List<NumberBox> Inputs { get; } = [];

    protected static ConstructManager Cons_Mgr => ConstructManager.Instance;

    public static float ColumnX(int column) => -34 + column * 98;

    protected abstract int Read(int column);

    protected abstract void Write(int column, int value);

    protected override void Awake()
    {
        if (look != null)
            Node.AddChild(new PieceIcon(size: 46), -280).Show(look);
        m_Label = Node.AddText(label, EditorKit.Caption, -248, 0, 162).AlignLeft();
        foreach (int column in Enumerable.Range(0, Columns))
        {
            Inputs.Add(Node.AddNumberBox(() => Read(column), value => Write(column, value), ColumnX(column), 0, 90));
            Inputs[column].Input.WithTip(TextId.EditorCountTip + column);
        }
    }

    protected void ShowInputs() => Inputs.ForEach(box => box.Show());
}

public sealed class SpawnCond(int m_Board_Index, BlockKind kind)
    : CondRow(kind.Type.ToString(), kind.Type == BlockType.None ? null : kind.Look)
{
    /// <summary>The boxes show the rule's count, interval, maximum and total, or −1 each once the rule is gone.</summary>
    public void GetSpawnCond() => ShowInputs();

    protected override void Awake()
    {
        base.Awake();
        GetSpawnCond();
    }

    protected override int Read(int column) => Cons_Mgr.GetData_SpawnCond(m_Board_Index, kind, (SpawnCondType)column);

    protected override void Write(int column, int value) => Cons_Mgr.SetData_SpawnCond(m_Board_Index, kind, (SpawnCondType)column, value);
}

public sealed class ActionCond(int m_Board_Index, PanelType m_PanelType)
    : CondRow(m_PanelType.ToString(), new(PieceNames.Of(m_PanelType).Picture))
{
    /// <summary>The boxes show the rule's count, interval, maximum and total, or −1 each once the rule is gone.</summary>
    public void GetActionCond() => ShowInputs();

    protected override void Awake()
    {
        base.Awake();
        GetActionCond();
    }

    protected override int Read(int column) => Cons_Mgr.GetData_ActionCond(m_Board_Index, m_PanelType, (ActionCondType)column);

    protected override void Write(int column, int value) =>
        Cons_Mgr.SetData_ActionCond(m_Board_Index, m_PanelType, (ActionCondType)column, value);
}
