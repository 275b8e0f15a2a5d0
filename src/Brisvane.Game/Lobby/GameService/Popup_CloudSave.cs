/*
 * Builds the page that the games service popups share, and puts a yes/no dialog between its
 * buttons and SocialManager. A subclass calls BuildPage from its Build and then adds its own
 * cards. Both buttons lead to Ask, which passes the action on as the dialog's Yes, so a press
 * alone neither saves nor loads.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A games service's page, with the cloud save and the cloud load, each behind a question.</summary>
public abstract class Popup_CloudSave : Popup
{
    protected static SocialManager Social => SocialManager.Instance;

    public void Btn_DataSave() => Ask(TextId.CloudSaveTitle, TextId.CloudSaveQuestion, PopupOutType.Out_Bottom, DataSave);

    public void Btn_DataLoad()
    {
        // With this flag set, a load needs two answers: Yes to the warning opens the usual
        // question, and Yes to that calls DataLoad.
        if (D_AppSave.GetInAppCloudSave())
            Popup_InAppData_Warring();
        else
            Popup_DataLoad();
    }

    /// <summary>Lays out all but the service's own cards.</summary>
    protected void BuildPage()
    {
        AddFrame(TextId.TabAwards, height: 940);
        Body.AddDivider(38, TextId.CloudHeading, width: 540, captionWidth: 240);
        Body.AddText(TextId.CloudExplanation, TextStyles.Note.Sized(26), 0, -36, 520, 84);
        AddCard(Hue.Teal, "icon_cloud", TextId.CloudSaveButton, Btn_DataSave, -138, -246);
        AddCard(Hue.Blue, "icon_cloud_load", TextId.CloudLoadButton, Btn_DataLoad, 138, -246);
    }

    /// <summary>
    /// The default y is the upper row, for the service's own cards; BuildPage passes -246 for the
    /// lower one. Cards at -138 and 138 are 276 apart, which leaves a gap of 8 at this width.
    /// </summary>
    protected void AddCard(Hue hue, string picture, int name, Action clicked, float x, float y = 214)
    {
        const float width = 268, height = 270;
        var card = Body.AddHitArea(clicked, x, y, width, height).Node;
        card.Add(new Sprite(hue.Picture("plaque"), width, height));
        card.AddRays(0, 28, 200, Colour.White.Faded(.55f));
        card.AddPicture(picture, 0, 28, 156);
        card.AddText(name, TextStyles.On(hue, 34), 0, -82, width - 48);
    }

    // This question has no exit to play, because its Yes opens the same dialog again at once.
    private static void Popup_InAppData_Warring() =>
        Ask(TextId.CloudLoadTitle, TextId.CloudLoadLosesPurchases, PopupOutType.None, Popup_DataLoad);

    private static void Popup_DataLoad() => Ask(TextId.CloudLoadTitle, TextId.CloudLoadQuestion, PopupOutType.Out_Bottom, DataLoad);

    private static void DataSave() => Social.CloudSave();

    private static void DataLoad() => Social.CloudLoad();

    private static void Ask(int title, int question, PopupOutType outtype, Action yes)
    {
        Click();
        UI_Popup.PopupShow<Popup_GameYesNo>(PopupType.GameYesNo, PopupInType.In_Center, outtype).SetInfo(title, question, null, yes);
    }
}
