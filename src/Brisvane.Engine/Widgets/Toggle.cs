namespace Brisvane.Engine.Widgets;

/// <summary>A button that a click switches on and off.</summary>
public class Toggle(float width, float height) : Button(width, height)
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it tells the listeners, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    /// <summary>In a group, switching one on switches the other off, and a click never switches one off.</summary>
    public RadioGroup? Group { get; init; }

    public void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        if (on)
            Group?.Selected?.Set(false, notify);
        isOn = on;
        Group?.Selected = on ? this : null;
        Mark?.Active = on;
        if (notify)
            Changed?.Invoke(on);
    }

    protected override void Awake()
    {
        base.Awake();
        Clicked += () => IsOn = Group != null || !isOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class RadioGroup
{
    public Toggle? Selected { get; internal set; }
}
