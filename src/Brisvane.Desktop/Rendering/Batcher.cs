using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>Gathers convex polygons into as few draw calls as their textures allow.</summary>
internal sealed class Batcher(GraphicsDevice device) : IDisposable
{
    /// <summary>The share of its image that a polygon's ink must cover for the rest not to be worth cutting away.</summary>
    public const float WorthCutting = .6f;

    private const int MostVertices = 8192;

    // A software driver samples a texture four times a pixel, which is most of what it spends on a fill of one colour: a dimmed
    // screen behind a popup, say. Small fills stay in the batch of the pictures around them, where a call to the driver would
    // cost more than the sampling.
    private const float LeastPlainArea = 64 * 64;

    private readonly SpriteEffect effect = new(device);
    private readonly BasicEffect plain = new(device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false, FogEnabled = false };
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostVertices];
    private readonly short[] indices = new short[3 * MostVertices];
    private (Texture2D? Texture, bool IsOpaque, bool IsPlain) state;
    private Effect? applied;
    private int vertexCount;
    private int indexCount;

    /// <summary>The texture of the polygons gathered so far.</summary>
    public Texture2D? Texture => state.Texture;

    /// <summary>Starts drawing into a part of the target, whose upper left corner becomes the origin.</summary>
    /// <param name="within">Where in the target pixels may change, if not everywhere.</param>
    /// <param name="sampler">Linear, unless each pixel takes exactly one of the texture's own.</param>
    public void Begin(Rect area, Rect? within = null, SamplerState? sampler = null)
    {
        device.Viewport = new((int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = within == null ? RasterizerState.CullNone : scissored;
        if (within is (var min, var max))
            device.ScissorRectangle = new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.SamplerStates[0] = sampler ?? SamplerState.LinearClamp;
        // As the pictures' own effect projects its corners, so that a fill covers the very pixels that a picture would.
        var projection = Xna.Matrix.CreateOrthographicOffCenter(0, area.Size.X, area.Size.Y, 0, 0, -1);
        if (device.UseHalfPixelOffset)
            (projection.M41, projection.M42) = (projection.M41 - .5f * projection.M11, projection.M42 - .5f * projection.M22);
        plain.Projection = projection;
        applied = null;
    }

    /// <param name="isOpaque">Nothing shows through the polygon, so it need not be blended.</param>
    public void Add(Region region, scoped ReadOnlySpan<Vertex> polygon, bool isOpaque)
    {
        bool isPlain = region.IsBlank && IsLarge(polygon);
        if (state != (region.Sheet.Texture, isOpaque, isPlain) || vertexCount + polygon.Length > MostVertices)
            Flush();
        state = (region.Sheet.Texture, isOpaque, isPlain);
        for (int corner = 2; corner < polygon.Length; corner++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + corner - 1);
            indices[indexCount++] = (short)(vertexCount + corner);
        }
        foreach (var (position, uv, colour) in polygon)
        {
            vertices[vertexCount++] = new(new(position.X, position.Y, 0), new Xna.Color(colour.R, colour.G, colour.B, colour.A),
                region.Uv.Min + uv * region.Uv.Size);
        }
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            device.BlendState = state.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            Effect wanted = state.IsPlain ? plain : effect;
            // An effect binds its own textures as it is applied.
            if (applied != wanted)
                (applied = wanted).CurrentTechnique.Passes[0].Apply();
            device.Textures[0] = state.Texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3,
                VertexPositionColorTexture.VertexDeclaration);
        }
        (vertexCount, indexCount) = (0, 0);
    }

    private static bool IsLarge(ReadOnlySpan<Vertex> polygon)
    {
        Vector2 min = polygon[0].Position, max = min;
        foreach (var corner in polygon)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return (max.X - min.X) * (max.Y - min.Y) >= LeastPlainArea;
    }

    public void Dispose()
    {
        plain.Dispose();
        effect.Dispose();
        scissored.Dispose();
    }
}
