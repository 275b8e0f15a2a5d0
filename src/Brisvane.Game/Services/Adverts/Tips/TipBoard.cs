/*
 * Draws a board of 7 by 5 cells and fills it with the blocks of one tip. Awake makes the fixed
 * background and the empty pieces node, and OnEnable starts the acting loop, which calls Deal at
 * the start of each round. Positions are counted from the middle cell, and blocks maps each cell
 * to the sprite that the acting code moves.
 */
namespace Brisvane.Game.Services;

/// <summary>A little board that acts a tip out, over and over. It is only a picture: no rule of the game runs in it.</summary>
public sealed partial class TipBoard(PlayTip tip) : Component
{
    public const float CellSize = 80;
    public const int Columns = 7, Rows = 5;

    private static readonly string[] Hues = ["red", "yellow", "green", "blue", "purple", "orange"];
    private static readonly TipCell Middle = (0, 0), Above = (0, 1);

    private readonly Dictionary<TipCell, Sprite> blocks = [];
    private Node pieces = null!;

    /// <summary>
    /// Integer division rounds towards zero, so x runs from -3 to 3 and y from -2 to 2. Both sizes
    /// must stay odd for (0, 0) to be the middle.
    /// </summary>
    private static IEnumerable<TipCell> Cells =>
        from x in Enumerable.Range(-Columns / 2, Columns) from y in Enumerable.Range(-Rows / 2, Rows) select new TipCell(x, y);

    protected override void Awake()
    {
        Node.AddChild(new Sprite("well_dark", Columns * CellSize + 24, Rows * CellSize + 24));
        foreach (var cell in Cells.Where(cell => (cell.X + cell.Y) % 2 == 0))
            Put(Node, new Sprite("white_round", CellSize - 2, CellSize - 2) { UnitScale = .5f, Colour = Colour.Hex(0x8C8CF0, .2f) }, cell);
        pieces = Node.AddChild("Pieces");
    }

    protected override void OnEnable()
    {
        // A host that does not draw gets no acting loop, and so no blocks are dealt.
        if (Stage.Current.Host.Draws)
            StartRoutine(Co_Act());
    }

    private static Vector3 PlaceOf(TipCell cell) => new(cell.X * CellSize, cell.Y * CellSize, 0);

    private static Sprite Put(Node parent, Sprite sprite, TipCell cell) => parent.AddChild(sprite, cell.X * CellSize, cell.Y * CellSize);

    private void Deal()
    {
        pieces.DestroyChildren();
        // Leaving out the tip's own hue gives five fillers, which fits the 0 to 4 that FillerOf
        // returns, and keeps stray blocks of the move's colour off the board.
        string[] fillers = [.. Hues.Where(hue => hue != tip.Hue).Select(hue => "block_" + hue)];
        foreach (var cell in Cells)
        {
            bool acts = cell == Above || tip.Run.Contains(cell);
            string? partner = cell == Middle ? tip.Partner : null;
            // The mover's picture goes to Above and the run, then the middle takes the partner if
            // there is one, and the remaining cells take their filler.
            blocks[cell] = Put(pieces, new Sprite(acts ? tip.Mover : partner ?? fillers[PlayTip.FillerOf(cell)], CellSize, CellSize), cell);
            // The bystanders are dimmed, so that the eye goes to the move.
            if (!acts && partner == null)
                blocks[cell].Colour = new(.62f, .6f, .74f);
        }
    }
}
