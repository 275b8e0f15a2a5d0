/*
 * Makes a level from a seed by writing a sketch line by line and parsing it. WriteLevel writes the
 * moves, colours and missions, then each board, and LeadOn puts in the walls and bosses last. Most
 * pieces go through Try, which takes a line back if the whole sketch no longer passes the
 * validator. One maker serves one level, as text and boardEnds only grow with it. All choices come
 * from a single Chance, so adding, dropping or moving a draw changes what the same seed makes.
 */
using System.Text;
using Brisvane.Engine;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Playtests;

/// <summary>Makes valid levels that no designer would: every kind, flow, hole, warp, belt and spawn rule in any mixture.</summary>
public sealed class RandomLevels
{
    /// <summary>Played as a level past the last, where there is no tutorial and any special may turn out a booster.</summary>
    public const int Number = 5000;

    private const int Side = GameDefine.Cell_X_Cnt;

    /// <summary>
    /// Written as a put or spawn line takes them, arguments included. Pieces are drawn from this
    /// list by chance, so changing it changes the levels of existing seeds.
    /// </summary>
    private static readonly string[] Blocks =
    [
        "Butterfly", "LineX", "LineY", "LineC", "Bomb", "Rainbow", "Chameleon", "TimeBomb", "Bear", "Mystery", "Donut", "Spiral", "Mushroom",
        "Ring", "Mail", "Firecracker", "FirecrackerBox", "Pocket", "Food:R", "PacMan", "BossAttack", "Booster_Rocket", "Booster_LineX",
        "Booster_LineY", "Booster_Cross", "Booster_Bomb",
    ];

    private static readonly string[] Panels =
    [
        "NoMove", "Jam", "Wafer:2", "SteleCover:2", "BearSpawn", "FoodEnd", "Stargate", "Stargate:N", "Fixed", "Bread:3", "Cracker:2", "Chocolate:2",
        "ChocolateCreator", "Flowergarden", "BombBox:3", "JamBottle:2", "PotionBox", "Carpet:R:3", "Carpet:T:4", "WitchCauldron", "MailBox",
        "Glass:4", "Treasure:3", "Cage:2", "IceCage:2", "BossCage", "Cloud:2", "Stele:1x2", "Stele:3x2",
    ];

    private readonly Chance chance;
    private readonly StringBuilder text = new();
    /// <summary>
    /// Where each board's part of the text stops. The offsets hold only while nothing is put in
    /// before them.
    /// </summary>
    private readonly List<int> boardEnds = [];

    private RandomLevels(ulong seed) => chance = new(seed);

    public static D_Level Make(ulong seed) => Sketch.Parse(SketchOf(seed));

    public static string SketchOf(ulong seed)
    {
        var maker = new RandomLevels(seed);
        maker.WriteLevel();
        return maker.text.ToString();
    }

    private string AnyCell() => Name(chance.Range(0, Side), chance.Range(0, Side));

    /// <summary>
    /// Columns are letters and rows count from 1, so (0, 0) is a1. Values past the edge are pulled
    /// back to it, which lets callers add a random size without checking: on nine columns, x = 11
    /// gives i.
    /// </summary>
    private static string Name(int x, int y) => $"{(char)('a' + Math.Clamp(x, 0, Side - 1))}{Math.Clamp(y, 0, Side - 1) + 1}";

    private void WriteLevel()
    {
        // Decides two things that must go together: the food mission here, and whether Food:R may
        // be among the blocks of the boards.
        bool food = chance.Coin();
        Line($"moves {chance.Range(8, 25)} / timebomb {chance.Range(4, 30)} / contents {chance.Pick(Enum.GetValues<GameContents>())}");
        Line($"colours {string.Concat(chance.Take([.. "RYGBPO"], chance.Range(5, 7)))}");
        Line(food ? "mission Food_1 999" : "");
        // Food missions are left out because the coin above has settled them.
        var missions = Enum.GetValues<MissionType>().Where(type => type is < MissionType.Food_1 or > MissionType.Food_4);
        foreach (var mission in chance.Take([.. missions], chance.Range(1, 3)))
            Line($"mission {mission} {chance.Range(1, 20)}");
        var units = Enum.GetValues<MysteryUnitType>().Where(unit => unit is > MysteryUnitType.None and (< MysteryUnitType.Food1 or > MysteryUnitType.Food4));
        foreach (var unit in chance.Take([.. units], 5))
            Line($"mystery {unit} {(chance.Range(0, 4) == 0 ? chance.Pick(Enum.GetValues<MysteryUnitType2>()) : "")} 20");

        // The repeated 1 makes levels with a single board the commonest.
        for (int boards = chance.Pick([1, 1, 1, 2, 3]); boards > 0; boards--)
            WriteBoard([.. Blocks.Where(block => food || block != "Food:R")]);
        LeadOn(boss: chance.Range(0, 4) == 0);
    }

    private void WriteBoard(List<string> blocks)
    {
        WriteGround();
        // Two random cells often make no valid warp, and Try drops those, so this is the most that
        // a board can get, not the number it will have.
        for (int i = chance.Range(0, 4); i > 0; i--)
            Try($"warp {AnyCell()} {AnyCell()}");
        for (int i = chance.Range(0, 3); i > 0; i--)
            Try(Belt());
        foreach (string piece in chance.Take([.. blocks], chance.Range(1, 8)).Concat(chance.Take([.. Panels], chance.Range(1, 9))))
            Scatter(piece);
        foreach (string block in chance.Take([.. blocks], chance.Range(0, 4)))
        {
            var (count, every, total) = (chance.Range(1, 3), chance.Range(0, 4), chance.Pick([0, 3, 8]));
            // Using a booster costs no move, and one that keeps coming back offers free moves for ever: on a board with no other
            // move, such a level would never end, which the rules allow but a test of levels that end cannot use.
            if (total == 0 && block.StartsWith("Booster_", StringComparison.Ordinal))
                total = 8;
            Try($"spawn {block} count {count} every {every} max 4 total {total}");
        }
        // Offered to every board, and kept only where the validator accepts it.
        Try($"bears count 2 every {chance.Range(1, 3)} max 5");
        // Taken after the last Try, since a refused line shortens the text again.
        boardEnds.Add(text.Length);
    }

    private void Line(string line) => text.Append(line).Append('\n');

    // Walls and bosses are valid only together with the boards that they lead to, so they go in last, all at once.
    private void LeadOn(bool boss)
    {
        // Kept to start afresh from, as each attempt draws new cells. If all 40 fail, the level
        // stays as it was, without walls or bosses.
        string plain = text.ToString();
        for (int attempt = 0; attempt < 40; attempt++)
        {
            // The last board goes first, because an insertion moves all the text after it. With
            // ends at 100 and 180, writing at 180 leaves 100 right; the other way round, 180 would
            // be wrong.
            foreach (var (board, end) in boardEnds.Index().Reverse())
            {
                bool last = board == boardEnds.Count - 1;
                // With a boss, each board gets one and its attacks, the last also gets a tower,
                // and a coin decides on a wall for each of the others. Without a boss, all boards
                // but the last get a wall.
                text.Insert(end, (boss ? $"put Boss:2 {AnyCell()}\nspawn BossAttack count 3\n" : "")
                    + (last ? boss ? $"put Tower:4 {AnyCell()}\n" : "" : boss && chance.Coin() ? "" : $"put Wall {AnyCell()}\n"));
            }
            if (IsValid())
                return;
            text.Clear().Append(plain);
        }
    }

    private void WriteGround()
    {
        Line($"board {chance.Pick(Directions.Straight.ToArray())}");
        // The chance in a hundred that a cell is not plain ground; at 0 the board has no holes.
        int holes = chance.Pick([0, 5, 12, 25]);
        for (int row = 0; row < Side; row++)
            Line(string.Concat(Enumerable.Range(0, Side).Select(_ => chance.Range(0, 100) >= holes ? '.' : chance.Pick(['#', '#', 'x']))));
        // Gives the whole board one flow first, so that the patches below only change parts of it.
        // The corners are written out, so they must agree with Side.
        Line($"put from:{chance.Pick(["T", "T", "B", "L", "R"])} a1-i9");
        for (int i = chance.Range(0, 6); i > 0; i--)
        {
            var (x, y) = (chance.Range(0, Side), chance.Range(0, Side));
            var flow = chance.Coin() ? chance.Pick(Enum.GetValues<MoveDir>()) : (MoveDir)chance.Range(1, 5);
            Try($"put from:{flow} {Name(x, y)}-{Name(x + chance.Range(0, 6), y + chance.Range(0, 6))}");
        }
    }

    private string Belt()
    {
        var (x, y) = (chance.Range(0, Side - 1), chance.Range(0, Side - 1));
        var (right, down) = (x + chance.Range(1, 6), y + chance.Range(1, 6));
        // The corners go round a rectangle in order, such as b2 e2 e4 b4, and reversing them turns
        // the direction. A loop uses all four, a belt only the first few.
        List<string> corners = [Name(x, y), Name(right, y), Name(right, down), Name(x, down)];
        if (chance.Coin())
            corners.Reverse();
        return chance.Range(0, 3) == 0 ? $"loop {string.Join(' ', corners)}" : $"belt {string.Join(' ', corners.Take(chance.Range(2, 5)))}";
    }

    private void Scatter(string piece)
    {
        for (int i = piece == "Flowergarden" ? 1 : chance.Range(1, 6); i > 0; i--)
        {
            string cell = AnyCell();
            // A stele and its cover go in as one piece of text, so Try keeps both or neither.
            Try(piece.StartsWith("Stele:", StringComparison.Ordinal) ? $"put {piece} {cell}\nput SteleCover {cell}" : $"put {piece} {cell}");
        }
    }

    /// <summary>Adds a line, unless the level would be refused for it.</summary>
    private void Try(string line)
    {
        // Cutting back to this length removes all that was added, even when it was two lines.
        int before = text.Length;
        Line(line);
        if (!IsValid())
            text.Length = before;
    }

    /// <summary>
    /// The whole sketch is parsed and checked anew each time, because a line may be valid alone and
    /// still clash with earlier ones.
    /// </summary>
    private bool IsValid() => LevelValidator.Check(Sketch.Parse(text.ToString())).Count == 0;
}
