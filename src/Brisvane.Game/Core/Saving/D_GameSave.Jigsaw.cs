/*
 * Keeps the progress of the jigsaw album: the current stage, the board's slots, the pieces held
 * but not placed, and the day's counts of pieces won. Plain numbers and flags go through Value,
 * while the board and the piece list are edited in place through Change. Both collections have
 * their own read methods, which drop unusable data before OutOfRange looks at it.
 */
namespace Brisvane.Game.Core;

// The jigsaw album.
public sealed partial class D_GameSave
{
    private const string JigsawBoardKey = "JigsawBoard";
    private const string JigsawPiecesKey = "JigsawPieceData";

    public int GetJigsawStage(bool load = false) => jigsawStage.Get(load);
    public void SetJigsawStage(int value) => jigsawStage.Value = value;
    /// <summary>
    /// Moves only the number on. The board and the held pieces keep their content until their own
    /// Init methods are called.
    /// </summary>
    public void SetJigsawStage_Next() => jigsawStage.Value++;

    /// <summary>Pieces can still be won in this stage.</summary>
    public bool GetJigsawPieceGet(bool load = false) => jigsawPieceGet.Get(load);
    public void SetJigsawPieceGet(bool value) => jigsawPieceGet.Value = value;

    public bool GetJigsawPieceFree(bool load = false) => jigsawPieceFree.Get(load);
    public void SetJigsawPieceFree(bool value) => jigsawPieceFree.Value = value;

    /// <summary>Pieces taken for adverts today.</summary>
    public int GetJigsawPieceAds(bool load = false) => jigsawPieceAds.Get(load);
    public void SetJigsawPieceAds(int value) => jigsawPieceAds.Value = value;
    public void SetJigsawPieceAds_Plus() => jigsawPieceAds.Value++;

    /// <summary>Pieces won on hard levels today.</summary>
    public int GetJigsawPieceHardLevel(bool load = false) => jigsawPieceHardLevel.Get(load);
    public void SetJigsawPieceHardLevel(int value) => jigsawPieceHardLevel.Value = value;
    public void SetJigsawPieceHardLevel_Plus() => jigsawPieceHardLevel.Value++;

    /// <summary>1 for each slot whose piece is placed.</summary>
    public int[] GetJigsawBoard(bool load = false) => jigsawBoard.Get(load);
    /// <summary>
    /// The array needs JigsawSlots entries, since ReadJigsawBoard gives an empty board for any
    /// other length.
    /// </summary>
    public void SetJigsawBoard(int[] value) => jigsawBoard.Value = value;
    /// <summary>
    /// Editing the array directly would bypass the setter of Value, so the edit is handed to
    /// Change. Clearing leaves 16 zeros.
    /// </summary>
    public void SetJigsawBoard_Init() => jigsawBoard.Change(slots => Array.Clear(slots));
    /// <summary>
    /// The index runs from 0 to 15; one outside the array throws.
    /// </summary>
    public void SetJigsawBoard_Index(int index, int value) => jigsawBoard.Change(slots => slots[index] = value);

    public List<JPD> GetList_JigsawPiece(bool load = false) => jigsawPieces.Get(load);
    public void SetList_JigsawPiece(List<JPD> value) => jigsawPieces.Value = value;
    public void SetList_JigsawPiece_Add(JPD piece) => jigsawPieces.Change(pieces => pieces.Add(piece));
    /// <summary>
    /// JPD is a record struct, so pieces match by s and i. Only the first match goes: of two equal
    /// pieces one stays, and with no match the list is unchanged.
    /// </summary>
    public void SetList_JigsawPiece_Remove(JPD piece) => jigsawPieces.Change(pieces => pieces.Remove(piece));
    public void SetList_JigsawPiece_Init() => jigsawPieces.Change(pieces => pieces.Clear());

    /// <summary>
    /// Accepts only an array of exactly 16 entries; null or another length gives a board of zeros.
    /// The entries themselves are not tested.
    /// </summary>
    private static int[] ReadJigsawBoard() =>
        SecurityPlayerPrefs.GetIntArray(JigsawBoardKey) is { Length: JigsawSlots } slots ? slots : new int[JigsawSlots];

    private static void WriteJigsawBoard(int[] slots) => SecurityPlayerPrefs.SetIntArray(JigsawBoardKey, slots);

    /// <summary>
    /// Filters piece by piece, so one with an impossible stage or index is dropped alone. Otherwise
    /// OutOfRange would reset the whole list for it.
    /// </summary>
    private static List<JPD> ReadJigsawPieces() => SecurityPlayerPrefs.GetClass<List<JPD>>(JigsawPiecesKey).FindAll(IsPiece);

    private static void WriteJigsawPieces(List<JPD> pieces) => SecurityPlayerPrefs.SetClass(JigsawPiecesKey, pieces);
}
