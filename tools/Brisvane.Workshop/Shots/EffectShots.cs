/*
 * Films effects over a mock board, with no game rules running. Film loads MockBoard, starts the
 * effects through the EffectManager found there and sets the strip. The play methods choose cells
 * with At, and those whose effect stands for a block's end first hide that block with Emptied.
 * BlockAt finds blocks by exact position, so MockBoard and the play methods must go on sharing At.
 * Effects with several stages use CallAfter, with delays matched to the flights and bolts before
 * them.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Particles;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Tweens;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Shots;

/// <summary>Every family of effects, played over a board that is only pictures.</summary>
public sealed class EffectShots : IShotList
{
    /// <summary>
    /// Given as two opposite corners. This crop, the square for "match" and the band for "sparkles"
    /// share the centre (360, 640), where the middle block lies.
    /// </summary>
    private static readonly Rect WholeBoard = new(new(0, 260), new(720, 1020));

    /// <summary>
    /// The bombs are played at default, the world's origin, which is the middle cell At(4, 4).
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Film("match", 3, Match, new(new(160, 440), new(560, 840)), frames: 12),
        Film("blocks", 5, effects => Spread(
            at => effects.EffectPublic(at, ColorType.P), at => effects.EffectTimeBomb(at, ColorType.B),
            at => effects.EffectChameleon(at, ColorType.G), at => effects.EffectBear(at, ColorType.O),
            effects.EffectDonut, effects.EffectSpiral, effects.EffectMushroom2, effects.EffectMushroom1,
            effects.EffectRing, effects.EffectRing1, effects.EffectMail, effects.EffectSwap)),
        Film("bakery", 5, effects => Spread(
            effects.EffectBread, effects.EffectBread2, effects.EffectBread3, effects.EffectBread4, effects.EffectBread5,
            at => effects.EffectWafer(at, 0), at => effects.EffectWafer(at, 2), effects.EffectCracker2, at => effects.EffectCracker1(at, 3),
            effects.EffectChocolate1, effects.EffectChocolate2, effects.EffectJam, effects.EffectJamBottle)),
        Film("covers", 5, effects => Spread(
            effects.EffectCage, effects.EffectCage2, effects.EffectCage3, effects.EffectIceCage1,
            effects.EffectIceCage2, effects.EffectCloud, effects.EffectCarpet, effects.EffectSteleCover1,
            effects.EffectSteleCover2, effects.EffectSteleCover3, effects.EffectGlassFill, effects.EffectWall1,
            effects.EffectWall3, effects.EffectWall5, at => effects.EffectGlassBurst(at, ColorType.R))),
        Film("town", 5, effects => Spread(
            effects.EffectBombBox1, effects.EffectMailBox1, effects.EffectPotionBox, effects.EffectMailBox2,
            at => effects.EffectPotion(at, ColorType.G), effects.EffectBombBox_Recovery, effects.EffectTreasure)),
        Film("specials", 4, Specials),
        Film("lines", 6, Lines),
        Film("bomb", 4, effects => effects.EffectBomb(default)),
        Film("bomb-large", 6, effects => effects.EffectBomb2(default)),
        Film("bomb-box", 6, effects => effects.EffectBombBoxBurst(default)),
        Film("rainbow", 13, Rainbow),
        Film("rainbow-double", 12, DoubleRainbow, frames: 9),
        Film("flights", 11, Flights),
        Film("sparkles", 12, OwnEmitters, new(new(0, 540), new(720, 740))),
    ];

    /// <summary>A pool, an effect manager and nine by nine blocks round the world's origin.</summary>
    public static void MockBoard(Node root)
    {
        // Greater z lies further back: picture 9, dark box 8, floor 6, blocks 0. The background's
        // height of 13.1 is twice the camera's HalfHeight, so it fills the view from top to
        // bottom.
        const float Cell = GameDefine.Cell_Size;
        root.AddChild(new ObjectPool());
        var board = root.AddChild(new Camera { HalfHeight = 6.55f }).Node.AddChild("Board");
        // BoardRoot is the node the blocks are added to below, which is why BlockAt can search it.
        root.AddChild(new EffectManager { BoardRoot = board });
        board.AddChild(new Sprite("bg_play_1", 10, 13.1f), z: 9);
        board.AddChild(new Box { Size = new(9 * Cell), Colour = Colour.Hex(0x1A1450, .84f) }, z: 8);
        for (int i = 0; i < 81; i++)
        {
            var at = At(i % 9, i / 9);
            board.AddChild(new Sprite($"floor_{i % 2}", Cell, Cell), at.X, at.Y, 6);
            // One step right adds 1 to the hue and one step down adds 9 + 5 = 14, which is 2
            // modulo 6. So cells 0, 1 and 9 get hues 0, 1 and 2, and no two neighbours in a row or
            // column match.
            board.AddChild(new Sprite($"block_{BlockTypes.Hues[(i + i / 9 * 5) % 6]}", Cell, Cell), at.X, at.Y);
        }
    }

    /// <summary>
    /// Without a crop the strip shows the whole board. The effect runs for at most three ticks
    /// before the strip starts, so widely spaced frames, such as the rainbow's 13 ticks, don't skip
    /// its opening.
    /// </summary>
    private static Shot Film(string name, int everyTicks, Action<EffectManager> play, Rect? crop = null, int frames = 6) =>
        new($"effect-{name}", game =>
        {
            game.Load(MockBoard);
            play(EffectManager.Instance);
            game.Tick(Math.Min(everyTicks, 3));
        })
        { Strip = new(frames, everyTicks, crop ?? WholeBoard) };

    /// <summary>
    /// Turns a column and row from 0 to 8, counted from the top left, into a position round the
    /// origin: At(0, 0) is four cells left and four up, At(4, 4) is the origin.
    /// </summary>
    private static Vector3 At(int column, int row) => new Vector3(column - 4, 4 - row, 0) * GameDefine.Cell_Size;

    /// <summary>
    /// The floor tile of a cell shares its X and Y but has z 6, so an At position with z 0 finds
    /// the block. First throws for a cell off the board.
    /// </summary>
    private static Node BlockAt(Vector3 at) => EffectManager.Instance.BoardRoot.Children.First(child => child.LocalPosition == at);

    /// <summary>
    /// Hides the block and hands its position back, so that the call can stand where an effect
    /// takes its place.
    /// </summary>
    private static Vector3 Emptied(Vector3 at)
    {
        BlockAt(at).Active = false;
        return at;
    }

    /// <summary>
    /// Lays the effects out in fours on columns 1, 3, 5 and 7 and the same rows, with a cell
    /// between them. Effect 5 goes to column 3, row 3. Sixteen fit; a seventeenth would fall on row
    /// 9, where there is no block, and BlockAt would throw.
    /// </summary>
    private static void Spread(params Action<Vector3>[] effects)
    {
        for (int i = 0; i < effects.Length; i++)
            effects[i](Emptied(At(1 + i % 4 * 2, 1 + i / 4 * 2)));
    }

    private static void Match(EffectManager effects)
    {
        // The first three burst red side by side in row 3, like a match. The others go in row 5
        // with the colours numbered 1 to 3: i = 4 gives column 4 and colour 2.
        for (int i = 0; i < 6; i++)
            effects.EffectBasic(Emptied(At(3 + i % 3, 3 + i / 3 * 2)), i < 3 ? ColorType.R : (ColorType)(i - 2));
    }

    private static void Specials(EffectManager effects)
    {
        effects.EffectFirecracker1(Emptied(At(2, 2)));
        effects.EffectFirecracker2(Emptied(At(6, 6)));
        // The block stays here, since this effect marks a special being made, while the other four
        // effects replace a block.
        effects.EffectSpecialCreate(At(7, 1));
        effects.EffectHammerBurst(Emptied(At(1, 7)));
        effects.EffectBurtterflyBurst(Emptied(At(6, 3)), ColorType.B);
    }

    /// <summary>
    /// The blocks are left in place under the lines. C1 and C2 start from the same cell and cross
    /// there.
    /// </summary>
    private static void Lines(EffectManager effects)
    {
        effects.EffectLine(LineType.X, At(2, 1), ColorType.R);
        effects.EffectLine(LineType.Y, At(7, 3), ColorType.N, cashtem: true);
        effects.EffectLine(LineType.C1, At(3, 5), ColorType.B);
        effects.EffectLine(LineType.C2, At(3, 5), ColorType.B);
    }

    private static void Rainbow(EffectManager effects)
    {
        // At z -9 the rainbow stands in front of the blocks, and the halo .01 behind it.
        var rainbow = effects.BoardRoot.AddChild(new Sprite("rainbow_plain", 1.6f, 1.6f), -.8f, -.8f, -9).Node;
        var halo = effects.EffectRainbowBurstSelf(rainbow.Position.PlusZ(.01f));
        halo.Node.SetScale(2.2f);
        // Steps of seven from 1 to 78 scatter twelve bolts over the board; i = 8, for example, is
        // the right end of the top row.
        for (int i = 1; i < 81; i += 7)
            effects.EffectRainbowLightningBolt(rainbow, BlockAt(At(i % 9, i / 9)), flytime: .45f, destroy: .8f);
        // The wait of .95 seconds outlasts the bolts' .8, so the rainbow stays until they are
        // gone.
        effects.CallAfter(.95f, () =>
        {
            effects.EffectRainbowBurstSelfEnd(rainbow.Position);
            halo.Restore();
            rainbow.Active = false;
        });
    }

    private static void DoubleRainbow(EffectManager effects)
    {
        var whirl = effects.EffectRainbowX2BurstSelf(default);
        whirl.Node.ScaleTo(2.5f, .3f);
        effects.EffectRainbowX2Burst1(default);
        // The whirl grows for .3 seconds and holds until 1.08, when the second burst takes its
        // place.
        effects.CallAfter(1.08f, () =>
        {
            whirl.Restore();
            effects.EffectRainbowX2Burst2(default);
        });
    }

    private static void Flights(EffectManager effects)
    {
        effects.EffectPocket(At(1, 3), At(1, 0), At(7, 2), time: 1);
        effects.EffectJamBottleFly(At(1, 6), At(4, 3), At(7, 6), time: .8f);
        effects.EffectRainbowBurstFly(At(1, 8).PlusZ(-2), At(7, 8), destroy: 1, movetime: .45f);
        // The delay equals the movetime above, so the burst appears at At(7, 8) just as the flight
        // arrives there. Change the two together.
        effects.CallAfter(.45f, () => effects.EffectRainbowBurst(At(7, 8)));
    }

    /// <summary>
    /// Uses blocks of the middle row as the emitters' owners, with their pictures swapped to suit.
    /// They start at column 1, so eight would reach the right edge and a ninth would make BlockAt
    /// throw.
    /// </summary>
    private static void OwnEmitters(EffectManager effects)
    {
        (ParticleStyle Style, string Picture)[] owners =
        [
            (Sparkles.ButterflyDust, "butterfly_red"), (Sparkles.ChameleonChange, "chameleon_green"),
            (Sparkles.StargateSwallow, "stargate_any"), (Sparkles.CauldronBubbles, "cauldron_brew"), (Sparkles.CloudDrift, "cloud_1"),
            (Sparkles.WarpMotes, "floor_0"), (Sparkles.RainbowGlow, "rainbow"),
        ];
        for (int i = 0; i < owners.Length; i++)
        {
            var owner = BlockAt(At(i + 1, 4));
            owner.Get<Sprite>()!.Show(owners[i].Picture);
            // At z -1 the particles are drawn in front of their owner's picture.
            owner.AddChild(new ParticleEmitter(owners[i].Style), z: -1).Play();
        }
    }
}
