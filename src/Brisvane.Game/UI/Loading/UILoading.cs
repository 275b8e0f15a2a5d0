/*
 * Covers the screen in two independent ways, which the back key checks through IsCovering. The
 * spinner is made in Awake, whereas a picture is built by LoadingPictures when Show first needs it
 * and is then kept in its F_Loding entry. Hiding only switches a cover off, so later shows reuse
 * the same nodes.
 */
namespace Brisvane.Game.UI;

public enum LoadingType
{
    D_Indicator = 0,
    F_GameLogo = 10,
    F_Match_1 = 11,
    F_Match_2 = 12,
    F_Match_3 = 13,
    F_Match_4 = 14,
    F_Match_5 = 15,
    F_Combine_1 = 21,
    F_Combine_2 = 22,
    F_Add_1 = 31,
    F_Add_2 = 32,
}

/// <summary>One full-screen loading picture, whose object is built when it is first shown.</summary>
public sealed class F_Loding(LoadingType kind)
{
    public LoadingType type { get; } = kind;

    public Node? obj { get; set; }
}

/// <summary>The two covers of the interface: a spinner while a service is busy, and a picture while the screen changes.</summary>
public sealed class UILoading : Singleton<UILoading>
{
    private Node m_D_Loading = null!;
    /// <summary>
    /// The picture shown last. It stays set after hiding, so m_IsFLoading has to look at Active and
    /// not just for null.
    /// </summary>
    private Node? m_F_Loading;
    private int test_index;

    /// <summary>
    /// Enum.GetValues sorts by value, so index 0 is F_GameLogo and the ten entries end with
    /// F_Add_2. The spinner is left out because it is not a picture.
    /// </summary>
    public IReadOnlyList<F_Loding> List_F_Loding { get; } =
        [.. Enum.GetValues<LoadingType>().Where(type => type != LoadingType.D_Indicator).Select(type => new F_Loding(type))];

    public bool m_IsDLoading => m_D_Loading.Active;

    public bool m_IsFLoading => m_F_Loading?.Active == true;

    public bool IsCovering => m_IsDLoading || m_IsFLoading;

    /// <summary>
    /// Shown is set first and Active right after it, so hiding does not wait for the dimmer's fade.
    /// </summary>
    public void Show_D_Loading(bool visible) => m_D_Loading.Active = m_D_Loading.Get<Dimmer>()!.Shown = visible;

    public void Show_F_Loading(bool visible)
    {
        if (visible)
            Show(List_F_Loding[Chance.Looks.Range(0, List_F_Loding.Count)]);
        else
            m_F_Loading?.Active = false;
    }

    /// <summary>Shows the pictures one after another, to look at them.</summary>
    public void Show_F_Loading_Test()
    {
        Show(List_F_Loding[test_index]);
        test_index = (test_index + 1) % List_F_Loding.Count;
    }

    protected override void Awake()
    {
        m_D_Loading = AddCover("Spinner", UIDepth.Spinner);
        m_D_Loading.Add(new Dimmer());
        m_D_Loading.AddPicture("spinner", size: 128).Node.Spin(degreesPerSecond: -300);
    }

    /// <summary>
    /// The previous picture goes off first, so that two are not shown together. This also holds
    /// when the same one is drawn again: it goes off and on.
    /// </summary>
    private void Show(F_Loding picture)
    {
        m_F_Loading?.Active = false;
        if (picture.obj == null)
            LoadingPictures.Build(picture.obj = AddCover(picture.type.ToString(), UIDepth.LoadingPicture), picture.type);
        (m_F_Loading = picture.obj).Active = true;
    }

    private Node AddCover(string name, int depth)
    {
        var cover = Node.AddChild(name);
        cover.Active = false;
        cover.Add(new UIPanel { Depth = depth });
        cover.AddBlocker();
        return cover;
    }
}
