/*
 * Keeps one counter of each type and lends it to popups by moving its node under theirs. Counters
 * are built on first use and afterwards only switched on and off.
 */
namespace Brisvane.Game.UI;

public sealed partial class UIPopup
{
    /// <summary>The shared counters built so far.</summary>
    public List<CommonUI> List_CommonUI { get; } = [];

    public T CommonUIShow<T>(CommonUIType type, Popup popup) where T : CommonUI => (T)CommonUIShow(type, popup);

    /// <summary>Lends a shared counter to a popup, until that leaves or hides it.</summary>
    public CommonUI CommonUIShow(CommonUIType type, Popup popup)
    {
        // Makes the popup's exit call ReturnCounters, which hides all the counters.
        popup.IsCommonUI = true;
        var counter = List_CommonUI.Find(counter => counter.m_Type == type) ?? BuildCounter(type);
        // A counter has one parent, so lending it again takes it from the popup that had it.
        counter.Node.SetParent(popup.Node);
        counter.Node.Position = Vector3.Zero;
        counter.Node.Active = true;
        counter.Init();
        return counter;
    }

    public void CommonUIHide(CommonUIType type) => List_CommonUI.Find(counter => counter.m_Type == type)?.Node.Active = false;

    public void CommonUIHideAll() => List_CommonUI.ForEach(counter => counter.Node.Active = false);

    /// <summary>
    /// Types other than Gold and Dia all get a CommonUI_Item.
    /// </summary>
    private CommonUI BuildCounter(CommonUIType type)
    {
        var counter = Node.AddChild<CommonUI>(type switch
        {
            CommonUIType.Gold => new CommonUI_Gold(),
            CommonUIType.Dia => new CommonUI_Dia(),
            _ => new CommonUI_Item(),
        });
        List_CommonUI.Add(counter);
        return counter;
    }
}
