/*
 * Takes a panel's kind from a text box, and keeps the last accepted kind when the typed text has
 * the wrong length or is no number.
 */
namespace Brisvane.Game.Editor;

/// <summary>A panel whose kind is typed in, as a fixed number of digits.</summary>
public sealed class CompPanel_Kind(PanelType type, int kind, int stack, int kind_Length) : CompPanel(type, kind, stack)
{
    public TextInput Input_Kind { get; private set; } = null!;

    public void SetKind(string text)
    {
        // With a kind_Length of 4, "1324" is taken, whereas "132" leaves m_Kind alone and puts its
        // digits back in the box.
        if (text.Length == kind_Length && NumberBox.Parse(text) is { } typed)
            m_Kind = typed;
        else
            Input_Kind.Text = m_Kind.ToText();
    }

    protected override void Awake()
    {
        base.Awake();
        Input_Kind = AddBox(width: 76);
        Input_Kind.Submitted += SetKind;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Input_Kind.Text = m_Kind.ToText();
    }
}
