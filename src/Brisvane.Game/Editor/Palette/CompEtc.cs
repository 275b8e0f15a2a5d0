/*
 * Switches one of two marks on a cell, under the same picture in the palette as on the canvas.
 */
namespace Brisvane.Game.Editor;

public enum EtcType { Focus_Start = 0, Focus_Swap = 1 }

/// <summary>Marks a cell for the guided first move.</summary>
public sealed class CompEtc(EtcType mark, int name, int hint) : Comp(CompType.Etc, KX_Text.Get(name), hint, new(PictureOf(mark)))
{
    public EtcType m_EtcType { get; } = mark;

    /// <summary>
    /// A mark other than Focus_Start gets the swap picture.
    /// </summary>
    public static string PictureOf(EtcType mark) => mark == EtcType.Focus_Start ? "editor_mark_focus" : "editor_mark_swap";

    public override void Paint(LevelCell cell) => cell.SetEtc(m_EtcType);

    public override void Erase(LevelCell cell) => cell.RemoveEtc(m_EtcType);
}
