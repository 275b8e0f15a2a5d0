/*
 * Builds the pause menu and lays it out around the play screen's pause button. Build creates every
 * entry once, including both replay buttons and both foxes; ShowLook picks those that fit the
 * level, and Place sets the positions. Place runs again after each change of resolution, since the
 * pause button may have moved.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class Popup_LevelPause
{
    private const float ButtonSize = 92;
    private const float Step = 104;
    private const float StripWidth = 112;
    /// <summary>
    /// Spans five buttons, with four steps between their centres and half a strip's width beyond
    /// each end: 4 * 104 + 112 = 528.
    /// </summary>
    private const float m_BG_Hight = 4 * Step + StripWidth;

    private Node m_Root = null!;
    private Node BG_Dark = null!;
    private Sprite BG = null!;
    private Node m_Notice = null!;
    private Node m_Fox_Normal = null!;
    private Node m_Fox_Hard = null!;
    private KX_Text m_Title = null!;
    private Node m_Btn_SFX = null!;
    private Node m_Btn_BGM = null!;
    private Node m_Btn_Replay_Normal = null!;
    private Node m_Btn_Replay_Quest = null!;
    private Node m_Btn_Room = null!;
    private Node m_SFX_Off = null!;
    private Node m_BGM_Off = null!;

    public override void Popup_Resolution_Late()
    {
        base.Popup_Resolution_Late();
        Place();
    }

    protected override void Build(Node root)
    {
        // A press beside the menu does the same as the play entry.
        Blocker.Clicked += Btn_Exit;
        BG_Dark = root.AddChild(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Night }).Node;
        m_Notice = root.AddChild("Notice");
        var perch = m_Notice.AddChild("Perch", 0, 10);
        perch.SetScale(.72f);
        (m_Fox_Normal, m_Fox_Hard) = (Fox.Create(perch).Node, Fox.Create(perch, hard: true).Node);
        m_Title = m_Notice.AddRibbon(TextId.Paused, -30, 440);

        m_Root = root.AddChild("Menu");
        BG = m_Root.AddPlate("menu_strip_teal", 0, 0, StripWidth, m_BG_Hight);
        // With the pivot at its end, the strip grows from the pause button, and a negative scale
        // turns it the other way.
        BG.Pivot = Pivots.Bottom;
        AddEntry(Hue.Green, "glyph_play", TextId.ExitStay, Btn_Exit);
        m_Btn_SFX = AddEntry(Hue.Blue, "glyph_sound", TextId.PauseSounds, Btn_SFX);
        m_Btn_BGM = AddEntry(Hue.Blue, "glyph_music", TextId.PauseMusic, Btn_BGM);
        m_Btn_Replay_Normal = AddEntry(Hue.Orange, "glyph_replay", TextId.PauseRestart, Btn_LevelReplay);
        // Only one of the two replay entries is active at a time. This one carries a video icon
        // and has its own handler.
        m_Btn_Replay_Quest = AddEntry(Hue.Orange, "glyph_replay", TextId.PauseRestart, Btn_QuestReplay);
        m_Btn_Replay_Quest.AddPicture("icon_video", 28, -28, 48);
        m_Btn_Room = AddEntry(Hue.Red, "glyph_home", TextId.PauseLeave, Btn_LevelRoom);
        // The marks are children of their buttons and so move with them in Place.
        m_SFX_Off = m_Btn_SFX.AddPicture("glyph_off", size: 72).Node;
        m_BGM_Off = m_Btn_BGM.AddPicture("glyph_off", size: 72).Node;
    }

    private Node AddEntry(Hue hue, string glyph, int name, Action clicked)
    {
        var button = m_Root.AddRoundButton(hue, glyph, clicked, size: ButtonSize).Node;
        button.AddText(name, TextStyles.Light, -StripWidth / 2 - 14, 0, 260).AlignRight();
        return button;
    }

    /// <summary>
    /// LooksHard is false for a quest, so a quest gets the plain fox, strip and ribbon even on a
    /// hard level.
    /// </summary>
    private void ShowLook()
    {
        (m_Fox_Normal.Active, m_Fox_Hard.Active) = (!LooksHard, LooksHard);
        BG.Show(LooksHard ? "menu_strip_berry" : "menu_strip_teal");
        // The ribbon's sprite sits on the title's parent, so moving the title to another node
        // would break this line.
        m_Title.Node.Parent!.Get<Sprite>()!.Show(LooksHard ? "ribbon_hard" : "ribbon");
        (m_Btn_Replay_Normal.Active, m_Btn_Replay_Quest.Active) = (!IsQuest, IsQuest);
    }

    // The menu unrolls towards the middle of the screen, and the fox waits in the other half.
    private void Place()
    {
        // Has to come first, because the next line reads from the new height which way to unroll.
        m_Root.Position = UI_Play.m_Setting.Position;
        int inwards = m_Root.Y > 0 ? -1 : 1;
        (BG.Node.Y, BG.Node.Scale) = (-inwards * StripWidth / 2, new(1, inwards));
        foreach (var (index, button) in Buttons.Index())
            button.Y = inwards * Step * (index + 1);
        m_Notice.Y = inwards > 0 ? 60 : -300;
    }
}
