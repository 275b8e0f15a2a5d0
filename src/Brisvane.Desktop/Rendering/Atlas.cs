using Brisvane.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>The textures and their budget. Small images share pages; a large one has a sheet to itself.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 896;
    // Four pages, filled by a skyline, hold the stand-ins of every picture (one page) and what the screens show at the design
    // size. The driver clears a texture's memory when it makes it, so the book costs all of its pages from the start. The
    // heaviest cascades draw from a little more than two pages at once: with only two to spare, a page that they still used
    // was dropped every few seconds and its images taken in again, hundreds of them in a cascade.
    private const int BookColumns = 2, BookRows = 2;
    private const int LargestShared = 600;
    private const int FewestPages = 2;
    private const float SpareShare = .2f;
    private const long MostSingleBytes = 20L << 20;
    private const int GraceFrames = 180;

    // A large image that the screen has left is a few megabytes of texture; one that comes back is soon read from the disk.
    private const int SingleGraceFrames = 30;

    // Pages lie side by side in one texture as far as it has room. A cascade draws from all of them in turn, and every change
    // of texture is a call to the driver: over a thousand a frame, if each page had its own.
    private readonly Texture2D book = new(device, BookColumns * PageWidth, BookRows * PageHeight);
    private readonly List<Sheet> keptPages = [];
    private readonly List<Sheet> pages = [];
    private readonly List<Sheet> singles = [];

    /// <param name="keep">The image is never dropped.</param>
    public Region Add(Raster raster, long frame, bool keep)
    {
        var kept = Sheet.Kept(raster);
        if (Math.Max(kept.Width, kept.Height) > LargestShared)
        {
            singles.Add(new Sheet(device, kept.Width, kept.Height));
            return singles[^1].TryAdd(raster, frame)!;
        }
        var shared = keep ? keptPages : pages;
        // Older pages are left alone, so that they come of age and can be dropped. A page beyond the book takes nothing more
        // once the book has room again: every image on it costs a change of texture wherever it is drawn among the others.
        bool bookHasRoom = HasRoomInBook;
        foreach (var page in keep ? shared : shared.TakeLast(2))
        {
            if ((page.Texture == book || !bookHasRoom) && page.TryAdd(raster, frame) is { } region)
                return region;
        }
        shared.Add(NewPage());
        return shared[^1].TryAdd(raster, frame)!;
    }

    /// <summary>Drops at most one page and one large image that exceed the budget. What is still needed gets painted again.</summary>
    public void Trim(long frame, float viewScale)
    {
        // The budget is for a view of the design size. A larger one needs more pixels for the same screen.
        float room = Math.Max(1, viewScale * viewScale);

        // Some image of every page is nearly always in use, so pages go by age. The oldest makes room in the book
        // shortly before the newest is full.
        float mostPages = Math.Max(BookColumns * BookRows - keptPages.Count, FewestPages * room) - SpareShare;
        if (pages.Count > 0 && pages.Count - pages[^1].Free > mostPages && frame - pages[0].LastFilled > GraceFrames)
            Drop(pages, pages[0]);
        // A page beyond the book goes before its turn, once the book has room for what is still wanted of it.
        else if (HasRoomInBook && Stray() is { } stray && frame - stray.LastFilled > GraceFrames)
            Drop(pages, stray);

        long bytes = 0;
        Sheet? stalest = null;
        foreach (var single in singles)
        {
            bytes += single.Bytes;
            stalest = stalest?.LastUsed <= single.LastUsed ? stalest : single;
        }
        if (bytes > MostSingleBytes * room && frame - stalest!.LastUsed > SingleGraceFrames)
            Drop(singles, stalest);
    }

    public void Dispose()
    {
        foreach (var sheet in keptPages.Concat(pages).Concat(singles))
            sheet.Dispose();
        book.Dispose();
    }

    private bool HasRoomInBook => InBook(keptPages) + InBook(pages) < BookColumns * BookRows;

    // Loops, not queries: the budget is checked every frame, and an idle frame allocates nothing.
    private int InBook(List<Sheet> sheets)
    {
        int count = 0;
        foreach (var sheet in sheets)
            count += sheet.Texture == book ? 1 : 0;
        return count;
    }

    private Sheet? Stray()
    {
        foreach (var page in pages)
        {
            if (page.Texture != book)
                return page;
        }
        return null;
    }

    private Sheet NewPage()
    {
        for (int place = 0; place < BookColumns * BookRows; place++)
        {
            var area = new Xna.Rectangle(place % BookColumns * PageWidth, place / BookColumns * PageHeight, PageWidth, PageHeight);
            if (!keptPages.Concat(pages).Any(page => page.Texture == book && page.Area == area))
                return new(book, area);
        }
        return new(device, PageWidth, PageHeight);
    }

    private static void Drop(List<Sheet> sheets, Sheet sheet)
    {
        sheets.Remove(sheet);
        sheet.Dispose();
    }
}
