using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brisvane.Desktop.Rendering;

/// <summary>Gathers convex polygons into as few draw calls as their textures allow.</summary>
internal sealed class Batcher(GraphicsDevice device) : IDisposable
{
    /// <summary>The share of its image that a polygon's ink must cover for the rest not to be worth cutting away.</summary>
    public const float WorthCutting = .6f;

    private const int MostVertices = 8192;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostVertices];
    private readonly short[] indices = new short[3 * MostVertices];
    private (Texture2D? Texture, bool IsOpaque) state;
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
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <param name="isOpaque">Nothing shows through the polygon, so it need not be blended.</param>
    public void Add(Region region, scoped ReadOnlySpan<Vertex> polygon, bool isOpaque)
    {
        if (state != (region.Sheet.Texture, isOpaque) || vertexCount + polygon.Length > MostVertices)
            Flush();
        state = (region.Sheet.Texture, isOpaque);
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
            device.Textures[0] = state.Texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3,
                VertexPositionColorTexture.VertexDeclaration);
        }
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
    }
}
