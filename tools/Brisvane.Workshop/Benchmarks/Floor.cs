/*
 * Draws a fixed picture of one background and many blocks straight through a SpriteBatch, as a
 * yardstick for the game's frames. The textures are loaded once at construction, so Draw does
 * nothing but submit them. FrameTimer draws it between the game's frames, and it is the caller
 * that presents the result and takes the time.
 */
using Brisvane.Desktop.Art;
using Brisvane.Desktop.Rendering;
using Brisvane.Workshop.Hosting;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>The least that a busy frame can cost on this driver: a background and 600 blocks, with no game and no engine.</summary>
internal sealed class Floor(GraphicsDevice device) : IDisposable
{
    private const int Sprites = 600, Side = 78;

    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D background = Load(device, "bg_play_1", View.DesignSize.Y);
    private readonly Texture2D block = Load(device, "block_red", Side);

    public void Draw()
    {
        var (width, height) = ((int)View.DesignSize.X, (int)View.DesignSize.Y);
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(background, new Xna.Rectangle(0, 0, width, height), Xna.Color.White);
        // The steps of 37 and 101 scatter the blocks, and the remainders keep them whole within
        // the frame. At 720 by 1280 the block 20 stands at 740 % 642 = 98 and 2020 % 1202 = 818.
        // The places are the same in every frame, so the cost is too.
        for (int i = 0; i < Sprites; i++)
            batch.Draw(block, new Xna.Rectangle(i * 37 % (width - Side), i * 101 % (height - Side), Side, Side), Xna.Color.White);
        batch.End();
    }

    /// <summary>
    /// The device is the window's and outlives this object, so only what was made here is released.
    /// </summary>
    public void Dispose()
    {
        batch.Dispose();
        background.Dispose();
        block.Dispose();
    }

    /// <summary>
    /// Height alone sets the scale, and the width follows from the picture's shape: one 100 high
    /// that is asked for at 78 is painted at .78. The texture takes its size from the raster, which
    /// the pixels must fill exactly.
    /// </summary>
    private static Texture2D Load(GraphicsDevice device, string name, float height)
    {
        var picture = PackagedContent.Art[name];
        var raster = new RasterCache(PackagedContent.Art, RasterCache.UsersFolder).Get(picture, height / picture.Size.Y);
        var texture = new Texture2D(device, raster.Width, raster.Height);
        texture.SetData(raster.Pixels);
        return texture;
    }
}
