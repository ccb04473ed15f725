using System.Runtime.InteropServices;

namespace Korvo.Engine.Hosting;

/// <summary>A corner of a quad: a pixel (y down), a colour with its alpha multiplied in, and a texture point from 0 to 1.</summary>
/// <remarks>A colour with light but no alpha adds to what lies behind it.</remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

/// <summary>A run of quads drawn with one call. No texture means plain colour.</summary>
public readonly record struct DrawBatch(ITexture? Texture, PixelRect? Clip, int FirstQuad, int QuadCount);

/// <summary>One frame's quads, back to front, four vertices each in order round the quad.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(ITexture? texture, PixelRect? clip, ReadOnlySpan<Vertex> quad)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new DrawBatch(texture, clip, vertices.Count / 4, 1));

        vertices.AddRange(quad);
    }
}
