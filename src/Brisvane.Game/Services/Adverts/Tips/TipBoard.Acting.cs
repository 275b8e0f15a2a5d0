/*
 * Acts the tip out in an endless loop: deal the blocks, swap the mover into the middle, turn a
 * match into its special, set it off, fade out and begin again. Co_Act runs the other routines one
 * after another, and they share the blocks dictionary, which has to be kept in step with what the
 * player sees. A tip with Made goes through Co_MakeSpecial, while a tip with a Partner goes
 * straight from the swap to Co_GoOff.
 */
namespace Brisvane.Game.Services;

public sealed partial class TipBoard
{
    private const float SwapSeconds = .3f, FlightSeconds = .7f, SecondsPerRing = .07f;

    private IEnumerable<Wait> Co_Act()
    {
        while (true)
        {
            // Deal rebuilds the whole board, so a round may leave blocks shrunk, hidden or moved
            // without tidying up.
            Deal();
            pieces.FadeTo(1, .25f);
            yield return StartRoutine(Co_Swap());
            if (tip.Made != null)
                yield return StartRoutine(Co_MakeSpecial());
            yield return StartRoutine(Co_GoOff());
            yield return Wait.Ambient(1.2f);
            pieces.FadeTo(0, .25f);
            // Lasts as long as the fade, so the next Deal replaces the pieces while they cannot be
            // seen.
            yield return Wait.Ambient(.25f);
        }
    }

    private IEnumerable<Wait> Co_Swap()
    {
        var hand = pieces.AddChild("Hand", y: CellSize);
        // From the upper right, so that it hides none of the blocks that are about to match.
        hand.AddChild(new Sprite("finger", 104, 104), 46, 30).Node.Rotation = 90;
        hand.SetScale(1.15f);
        // The press ends at .8 seconds, just before the swap starts at .9.
        hand.ScaleTo(1, .2f).SetDelay(.6f);
        yield return Wait.Ambient(.9f);

        hand.MoveYTo(0, SwapSeconds);
        hand.FadeTo(0, .2f).SetDelay(SwapSeconds);
        blocks[Above].Node.MoveYTo(0, SwapSeconds);
        // A partner stays in the middle, under the arriving mover. A plain block changes places
        // with the mover. The entries are swapped in both cases, so blocks[Middle] is the mover
        // from then on.
        if (tip.Partner == null)
            blocks[Middle].Node.MoveYTo(CellSize, SwapSeconds);
        (blocks[Middle], blocks[Above]) = (blocks[Above], blocks[Middle]);
        yield return Wait.Ambient(SwapSeconds + .1f);
    }

    private IEnumerable<Wait> Co_MakeSpecial()
    {
        // The matched blocks slide into the middle and are hidden there, and the mover takes on
        // the picture of the special.
        foreach (var cell in tip.Run)
            blocks[cell].Node.MoveLocalTo(Vector3.Zero, .22f).SetEase(Ease.InQuad);
        yield return Wait.Ambient(.22f);

        foreach (var cell in tip.Run)
            blocks[cell].Node.Active = false;
        blocks[Middle].Show(tip.Made);
        blocks[Middle].Node.SetParent(pieces);
        blocks[Middle].Node.ScaleTo(1.45f, .35f).SetEase(Ease.OutBack);
        Flash("fx_ring", Middle, 220);
        yield return Wait.Ambient(1);
    }

    private IEnumerable<Wait> Co_GoOff()
    {
        Burst(Middle);
        // After the swap the partner is filed under Above, though it lies in the middle. It is
        // hidden here because the burst covers just the mover.
        if (tip.Partner != null)
            blocks[Above].Node.Active = false;
        Flash("fx_ring", Middle, 320);
        foreach (var target in tip.Flights)
            Fly(target);
        // Matches the length of the flight, so the rings start as the flyers land.
        if (tip.Flights.Count > 0)
            yield return Wait.Ambient(FlightSeconds);

        // Rings spread from the first landing place, or from the middle if nothing flies. With a
        // flight to (3, -2) and the cells X >= 1, Y <= 0 to clear, three cells burst first and the
        // five at distance 2 follow .07 seconds later. Landing cells are left out because Fly
        // bursts them.
        var origin = tip.Flights.FirstOrDefault(Middle);
        var rings = Cells.Where(cell => tip.Clears(cell) && !tip.Flights.Contains(cell) && cell != Middle && blocks[cell].IsLive)
            .GroupBy(cell => Math.Max(Math.Abs(cell.X - origin.X), Math.Abs(cell.Y - origin.Y)));
        foreach (var ring in rings.OrderBy(ring => ring.Key))
        {
            foreach (var cell in ring)
                Burst(cell);
            yield return Wait.Ambient(SecondsPerRing);
        }
    }

    private void Fly(TipCell target)
    {
        var flyer = Put(pieces, new Sprite(tip.Flyer, CellSize * 1.3f, CellSize * 1.3f), Middle).Node;
        var goal = PlaceOf(target);
        // The path rises one cell above the halfway point: for (-3, 2) the goal is (-240, 160) and
        // the point before it is (-120, 160).
        flyer.MoveLocalAlong([goal / 2 + new Vector3(0, CellSize, 0), goal], FlightSeconds).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            flyer.Active = false;
            Burst(target);
        });
    }

    private void Burst(TipCell cell)
    {
        // Takes away the dimming from Deal, so that a bystander lights up as it goes. The block is
        // shrunk but stays in place until the next Deal.
        blocks[cell].Colour = Colour.White;
        blocks[cell].Node.ScaleTo(0, .3f).SetEase(Ease.InBack);
        Flash("fx_flash", cell, 120);
    }

    private void Flash(string picture, TipCell cell, float size)
    {
        var flash = Put(pieces, new Sprite(picture, size, size) { Additive = true, Colour = Colour.Hex(0xFFC23D) }, cell).Node;
        flash.SetScale(.3f);
        flash.ScaleTo(1, .35f);
        flash.FadeTo(0, .45f).SetEase(Ease.InQuad);
    }
}
