using Korvo.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Drawing for a renderer that blends colours given with straight alpha, as SDL's software one does: colours have their alpha
/// taken out again, and what is an upright box of one colour is drawn as a box, because that renderer loses some triangles of a
/// quad.
/// </summary>
sealed unsafe class StraightDrawing(SDL_Renderer* renderer)
{
    Vertex[] straight = [];

    // Added light keeps its colour with full alpha, by which the adding multiplies.
    public ReadOnlySpan<Vertex> Colours(DrawList list)
    {
        var vertices = list.Vertices;
        if (straight.Length < vertices.Length)
            straight = new Vertex[vertices.Length * 2];
        foreach (var batch in list.Batches)
        {
            for (int i = batch.FirstQuad * 4; i < (batch.FirstQuad + batch.QuadCount) * 4; i++)
            {
                var c = vertices[i].Color;
                straight[i] = vertices[i] with
                {
                    Color = batch.Blend == Blend.Add ? c with { W = 1 } : c.W > 0 ? new(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W) : default,
                };
            }
        }

        return straight.AsSpan(0, vertices.Length);
    }

    /// <summary>Draws the quads one by one, each as a box where it is one.</summary>
    public void Draw(SDL_Texture* texture, float* vertex, int quadCount, int* order)
    {
        int stride = sizeof(Vertex);
        for (int quad = 0; quad < quadCount; quad++)
        {
            var corners = new ReadOnlySpan<Vertex>((Vertex*)vertex + quad * 4, 4);
            if (!DrawAsBox(texture, corners))
            {
                SDL_RenderGeometryRaw(
                    renderer, texture, vertex + quad * 32, stride, (SDL_FColor*)(vertex + quad * 32 + 2), stride,
                    vertex + quad * 32 + 6, stride, 4, (nint)order, 6, sizeof(int));
            }
        }
    }

    bool DrawAsBox(SDL_Texture* texture, ReadOnlySpan<Vertex> c)
    {
        bool isUpright = Quads.IsUpright(c[0].Position, c[1].Position, c[2].Position, c[3].Position, 0.01f)
            && (texture is null || Quads.IsUpright(c[0].TexturePoint, c[1].TexturePoint, c[2].TexturePoint, c[3].TexturePoint, 1e-6f)
                && Quads.Near(c[0].Position.X, c[1].Position.X, 0.01f) == Quads.Near(c[0].TexturePoint.X, c[1].TexturePoint.X, 1e-6f));
        if (!isUpright || !Quads.IsOneColour(c))
            return false;

        var color = c[0].Color;
        // On whole pixels, so that boxes laid edge to edge leave no seam.
        Vector2 low = Vector2.Round(Vector2.Min(c[0].Position, c[2].Position)), high = Vector2.Round(Vector2.Max(c[0].Position, c[2].Position));
        if (high.X <= low.X || high.Y <= low.Y)
            return true;

        var box = new SDL_FRect { x = low.X, y = low.Y, w = high.X - low.X, h = high.Y - low.Y };
        if (texture is null)
        {
            SDL_SetRenderDrawColorFloat(renderer, color.X, color.Y, color.Z, color.W);
            return SDL_RenderFillRect(renderer, &box);
        }

        float width, height;
        SDL_GetTextureSize(texture, &width, &height);
        Vector2 from = Vector2.Min(c[0].TexturePoint, c[2].TexturePoint), to = Vector2.Max(c[0].TexturePoint, c[2].TexturePoint);
        var part = new SDL_FRect { x = from.X * width, y = from.Y * height, w = (to.X - from.X) * width, h = (to.Y - from.Y) * height };

        // A picture seen in a mirror has its corners' places and picture points in opposite orders.
        var flip = SDL_FlipMode.SDL_FLIP_NONE;
        if (c[2].Position.X < c[0].Position.X != c[2].TexturePoint.X < c[0].TexturePoint.X)
            flip |= SDL_FlipMode.SDL_FLIP_HORIZONTAL;
        if (c[2].Position.Y < c[0].Position.Y != c[2].TexturePoint.Y < c[0].TexturePoint.Y)
            flip |= SDL_FlipMode.SDL_FLIP_VERTICAL;
        SDL_SetTextureColorModFloat(texture, color.X, color.Y, color.Z);
        SDL_SetTextureAlphaModFloat(texture, color.W);
        bool drawn = SDL_RenderTextureRotated(renderer, texture, &part, &box, 0, null, flip);
        SDL_SetTextureColorModFloat(texture, 1, 1, 1);
        SDL_SetTextureAlphaModFloat(texture, 1);
        return drawn;
    }
}
