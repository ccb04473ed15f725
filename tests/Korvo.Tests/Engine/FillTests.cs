using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Tests.Engine;

/// <summary>The renderer fills as few pixels as it can, and what it shows stays the same.</summary>
public sealed class FillTests() : FillBench(new OffscreenGraphics(Window))
{

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(-101.5f)]
    public void Rays_drawn_only_over_their_wedges_show_what_the_whole_picture_shows(float degrees)
    {
        var (difference, filled) = DrawnOverCover("ui/rays", Widgets.Rays.Cover, degrees);

        Assert.InRange(difference, 0, 1);
        Assert.InRange(filled, 0.3f, 0.6f);
    }

    [Fact]
    public void A_frame_that_would_look_as_the_last_is_not_shown_unless_asked_for()
    {
        var block = Scene.Root.Add(new Block { Size = Vector2.One, Color = Color.Hex(0x336699) });

        Assert.Equal([true, false, false], [Stage.Draw(), Stage.Draw(), Stage.Draw()]);
        block.Node.X = 1;
        Assert.Equal([true, false, true], [Stage.Draw(), Stage.Draw(), Stage.Draw(isAsked: true)]);
        block.Alpha = 0.5f;
        Assert.True(Stage.Draw());
    }

    [Theory]
    [InlineData(1f, 0, 1)]
    [InlineData(0.99f, 0, 2)]
    [InlineData(1f, 3, 1)]
    [InlineData(1f, 30, 2)]
    public void What_lies_wholly_behind_an_opaque_box_is_not_drawn(float alpha, float degrees, int quads)
    {
        Scene.Root.AddAll(
            new Block { Size = new(1, 1), Color = Color.White },
            new Block { Size = new(1.5f, 1.5f), Color = Color.Black.WithAlpha(alpha) }.Turned(degrees));

        Stage.Draw();

        Assert.Equal(quads, Stage.Renderer!.List.Vertices.Length / 4);
    }

    [Fact]
    public void Still_scenery_becomes_one_opaque_picture_and_what_moves_among_it_keeps_its_place_in_the_order()
    {
        var mover = new Block { Size = new(2, 2), Color = Color.Hex(0xCC3300) };
        Scene.Root.AddAll(
            Sky(),
            new Block { Size = new(3, 3), Color = Color.Hex(0x00FF00, 0.5f) }.At(-1, 0, 0.8f),
            mover.At(0, 0, 0.5f),
            new Block { Size = new(3, 1), Color = Color.Hex(0xFFFF00, 0.6f) }.At(0, 0, 0.1f),
            new Block { Size = new(1, 3), Color = Color.Hex(0xFFFFFF, 0.3f) }.At(4, 0, 0.2f));
        Stage.Draw();
        var whole = Pixels();

        MoveToAndFro(mover, 0.5f);
        Stage.Draw();

        var first = Stage.Renderer!.List.Batches[0];
        Assert.Equal((Blend.None, 1), (first.Blend, first.QuadCount));
        Assert.NotNull(first.Texture);
        Assert.InRange(whole.Zip(Pixels(), Difference).Max(), 0, 2);
        Assert.InRange(Difference(Pixel(80, 45), (235, 173, 0)), 0, 2);
    }

    [Fact]
    public void A_still_thing_that_changes_or_leaves_is_drawn_again_over_the_picture_as_a_direct_draw_shows_it()
    {
        var mover = new Block { Size = new(2, 2), Color = Color.Hex(0xCC3300) };
        var label = new Block { Size = new(3, 1), Color = Color.Hex(0xFFFF00, 0.6f) };
        var bar = new Block { Size = new(1, 3), Color = Color.Hex(0xFFFFFF, 0.3f) };
        Scene.Root.AddAll(
            Sky(),
            new Block { Size = new(3, 3), Color = Color.Hex(0x00FF00, 0.5f) }.At(-1, 0, 0.8f),
            mover.At(0, 0, 0.5f),
            label.At(0, 0, 0.1f),
            bar.At(4, 0, 0.2f),
            new Block { Size = new(2, 2), Color = Color.Hex(0x000000, 0.4f) }.At(-4, 2, 0.05f));
        void Change() => (label.Color, label.Node.X, bar.Alpha) = (Color.Hex(0x8040FF, 0.7f), -3, 0);

        Change();
        Stage.Draw();
        var direct = Pixels();
        (label.Color, label.Node.X, bar.Alpha) = (Color.Hex(0xFFFF00, 0.6f), 0, 1);
        MoveToAndFro(mover, 0.5f);
        Change();
        Stage.Draw();

        var first = Stage.Renderer!.List.Batches[0];
        Assert.Equal((Blend.None, true), (first.Blend, first.Texture is not null));
        Assert.InRange(direct.Zip(Pixels(), Difference).Max(), 0, 2);
    }

    [Fact]
    public void What_moves_wholly_behind_an_opaque_still_thing_is_left_out_and_what_moves_partly_behind_is_drawn_as_a_direct_draw_shows_it()
    {
        var magenta = Color.Hex(0xFF00FF);
        var hidden = new Line { Points = [new(-4, 0), new(-3, 0), new(-2, 0), new(0, 0)], Width = 0.5f, Colors = Gradient.Even(magenta, magenta) };
        Scene.Root.AddAll(
            Sky(),
            new Block { Size = new(6, 4), Color = Color.Hex(0x00FF00, 0.4f) }.At(-2, 0, 0.8f),
            new Block { Size = new(4, 6), Color = Color.Hex(0xFF8000, 0.3f) }.At(2, 1, 0.7f),
            hidden.At(0, 0, 0.5f),
            new Block { Size = new(3, 3), Color = Color.Hex(0xFFFFFF) }.At(-3, 0, 0.3f),
            new Block { Size = new(3, 1), Color = Color.Hex(0x000000, 0.5f) }.At(1, -1.5f, 0.2f));

        // Of the line's 2 square units, 81 pixels at 9 to the unit, the half behind the white box is not drawn but where its
        // last part is drawn again.
        AssertDrawnAsDirectlyAfterMoving(hidden, 60, 140, corner => corner.Color.Y == 0 && corner.Color.X == corner.Color.Z);
        var first = Stage.Renderer!.List.Batches[0];
        Assert.Equal((Blend.None, true), (first.Blend, first.Texture is not null));
    }

    [Fact]
    public void What_moves_partly_behind_an_opaque_bar_is_drawn_only_where_it_shows()
    {
        var bird = BirdOverGreen(3.5f,
            new Block { Size = new(View.WidestWidth, 1.5f), Color = Color.Hex(0x102040) }.At(0, 4.25f, 0.3f),
            new Block { Size = new(1, 1), Color = Color.Hex(0xFFFFFF, 0.5f) }.At(0.5f, 2.5f, 0.2f));

        // Of its 324 pixels at 9 to the unit, the half under the bar is not drawn: 189 are, and where the bar's soft edge and the
        // white box lie over it those are drawn again. Drawn whole, with the bar over it again, it would fill near 580.
        AssertDrawnAsDirectlyAfterMoving(bird, 150, 400, IsBirds);
    }

    [Fact]
    public void What_moves_behind_a_veil_over_all_the_window_is_drawn_once_where_the_veil_is_drawn_again()
    {
        var bird = BirdOverGreen(1, new Block { Size = new(View.WidestWidth, View.Height), Color = Color.Hex(0x000000, 0.3f) }.At(0, 0, 0.3f));

        // Its 324 pixels are drawn once, in the box drawn again under the veil; drawn over the picture as well, near 650.
        AssertDrawnAsDirectlyAfterMoving(bird, 300, 400, IsBirds);
    }

    [Fact]
    public void What_moves_between_runs_of_still_things_is_drawn_over_pictures_of_all_behind_and_all_in_front_as_a_direct_draw_shows_it()
    {
        // A bird behind the castle, a lantern between the castle and the veil, a flake between the veil and the cards.
        Block bird = new() { Size = new(1.5f, 1.5f), Color = Color.Hex(0x00FFFF, 0.8f) };
        Block lantern = new() { Size = new(1, 1), Color = Color.Hex(0xFF8000, 0.7f) };
        Block flake = new() { Size = new(0.5f, 0.5f), Color = Color.Hex(0xFFFFFF, 0.9f) };
        Scene.Root.AddAll(
            Sky(),
            bird.At(-3, 1, 0.85f),
            new Block { Size = new(6, 4), Color = Color.Hex(0x00FF00, 0.4f) }.At(-2, 0, 0.8f),
            new Block { Size = new(2, 5), Color = Color.Hex(0x804000, 0.6f) }.At(-3, 0.5f, 0.75f),
            lantern.At(2, 1, 0.6f),
            new Block { Size = new(View.WidestWidth, View.Height), Color = Color.Hex(0x0A2350, 0.3f) }.At(0, 0, 0.5f),
            flake.At(2, -1, 0.4f),
            new Block { Size = new(3, 2), Color = Color.Hex(0xFBF3DF) }.At(3.5f, -2, 0.3f),
            new Block { Size = new(4, 1), Color = Color.Hex(0xC1272D, 0.5f) }.At(1, 1, 0.2f));
        Stage.Draw();
        var direct = Pixels();

        for (int frame = 0; frame < 40; frame++)
        {
            float away = frame % 2 * 0.25f;
            (bird.Node.X, lantern.Node.Y, flake.Node.Y) = (-3 + away, 1 - away, -1 - away);
            Stage.Draw();
        }

        (bird.Node.X, lantern.Node.Y, flake.Node.Y) = (-3, 1, -1);
        Stage.Draw();

        // Each box drawn again is filled about once behind what moves, once for it and once in front: drawn thing by thing
        // from the back it would take half as much again.
        var list = Stage.Renderer!.List;
        Assert.Equal((Blend.None, true), (list.Batches[0].Blend, list.Batches[0].Texture is not null));
        Assert.InRange(list.Area / (Window.Width * Window.Height), 1, 1.1f);
        Assert.InRange(direct.Zip(Pixels(), Difference).Max(), 0, 2);
    }

    [Fact]
    public void What_comes_to_rest_after_the_picture_was_made_is_taken_in_once_nothing_more_comes_to_rest()
    {
        var mover = new Block { Size = new(1, 1), Color = Color.Hex(0xCC3300) };
        var card = new Block { Size = new(4, 3), Color = Color.Hex(0xFFFF00) };
        Scene.Root.AddAll(
            Sky(),
            new Block { Size = new(3, 3), Color = Color.Hex(0x00FF00, 0.5f) }.At(-3, 0, 0.8f),
            card.At(2, -1, 0.7f),
            mover.At(5, 3, 0.5f));
        bool IsCardDrawnAlone() => Enumerable.Range(0, Stage.Renderer!.List.Vertices.Length / 4)
            .Any(quad => Stage.Renderer.List.Vertices[quad * 4].Color == new Vector4(1, 1, 0, 1));

        for (int frame = 0; frame < 40; frame++)
        {
            card.Node.Y = -1 - frame % 2 * 0.5f;
            mover.Node.X = 5 - frame % 2 * 0.5f;
            Stage.Draw();
        }

        Assert.True(IsCardDrawnAlone());

        // Less than a tenth of the window, it is taken in at the second look after it stopped.
        MoveToAndFro(mover, 0.5f);
        MoveToAndFro(mover, 0.5f);
        Assert.False(IsCardDrawnAlone());
    }

    // Draws the scene as it stands, then a while with the mover going to and fro over the composed picture, then as it stood:
    // the mover's quads, told by their corners, fill so many pixels, and the window looks as the first, direct, drawing did.
    // A cyan bird over a faint green box on the sky, with what is given laid in front.
    Block BirdOverGreen(float height, params INodePart[] inFront)
    {
        var bird = new Block { Size = new(2, 2), Color = Color.Hex(0x00FFFF, 0.8f) };
        Scene.Root.AddAll(
            [Sky(), new Block { Size = new(6, 4), Color = Color.Hex(0x00FF00, 0.4f) }.At(-2, 0, 0.8f), bird.At(0, height, 0.5f), .. inFront]);
        return bird;
    }

    static bool IsBirds(Vertex corner) => corner.Color is { X: 0, W: > 0.7f } c && c.Y == c.Z && c.Y == c.W;

    void AssertDrawnAsDirectlyAfterMoving(Drawable mover, float leastFilled, float mostFilled, Func<Vertex, bool> isMovers)
    {
        Stage.Draw();
        var direct = Pixels();
        MoveToAndFro(mover, 0.25f);
        Stage.Draw();

        var list = Stage.Renderer!.List;
        float filled = Enumerable.Range(0, list.Vertices.Length / 4).Select(quad => list.Vertices.Slice(quad * 4, 4).ToArray())
            .Where(quad => quad.All(isMovers)).Sum(Area);
        Assert.InRange(filled, leastFilled, mostFilled);
        Assert.InRange(direct.Zip(Pixels(), Difference).Max(), 0, 2);
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(0.5f, false)]
    public void A_large_change_to_the_scenery_is_taken_into_a_new_picture_and_a_small_one_keeps_to_its_box(float side, bool isTakenIn)
    {
        var mover = new Block { Size = new(1, 1), Color = Color.Hex(0xCC3300) };
        var changing = new Block { Size = new(side, side), Color = Color.Hex(0x00FF00, 0.5f) };
        Scene.Root.AddAll(
            Sky(),
            new Block { Size = new(3, 3), Color = Color.Hex(0xFFFF00, 0.5f) }.At(3, 0, 0.8f),
            changing.At(-2, 0, 0.7f),
            mover.At(5, 3, 0.5f));
        int Quads()
        {
            MoveToAndFro(mover, 0.5f);
            Stage.Draw();
            return Stage.Renderer!.List.Vertices.Length / 4;
        }

        int settled = Quads();
        changing.Color = Color.Hex(0x8040FF, 0.5f);
        Assert.Equal(isTakenIn, Quads() == settled);
    }

    static float Area(Vertex[] quad) => MathF.Abs(Enumerable.Range(0, 4).Sum(i =>
        quad[i].Position.X * quad[(i + 1) % 4].Position.Y - quad[(i + 1) % 4].Position.X * quad[i].Position.Y)) / 2;
}
