using Korvo.Engine.Hosting;

namespace Korvo.Tests.Engine;

/// <summary>
/// The picture pages kept while they do not all fit what may be loaded ahead: three pages of 4096 x 4096 take 201 MB, two 134.
/// </summary>
public sealed class PicturePageTests : EngineBench
{
    static readonly PixelSize LargePage = new(4096, 4096);

    [Fact]
    public void A_page_that_a_drawable_draws_besides_its_own_is_kept_while_it_draws_it()
    {
        Graphics.PageSize = LargePage;
        Scene.Root.AddAll(new Badged("ui/window", "awards/award-2").At(-3, 0), new Sprite("shop/item-1").At(3, 0));
        Stage.Draw(isAsked: true);
        Assert.Equal(3, Drawn().Count);

        // Past the sweep, no page has been freed and loaded again.
        for (int frame = 0; frame < 150; frame++)
            Stage.Draw(isAsked: true);
        Assert.Equal(3, Graphics.Uploads);
    }

    [Fact]
    public void A_page_loaded_while_a_frame_is_drawn_frees_nothing_that_frame_draws()
    {
        Graphics.PageSize = LargePage;
        var window = new Node("Window",
            new Badged("shop/item-1", "cards/backs/glow").At(-3, 0), new Badged("shop/item-1", "awards/award-2").At(0, 0))
        { Active = false };
        ShowGlowThenLoad(window, new Node("Hidden", new Sprite("cards/backs/glow")) { Active = false }, new Sprite("shop/item-1").At(3, 0));
        Stage.Draw(isAsked: true);

        // The glow's page, kept for a sprite that stays hidden, is drawn by the opened window before the award's is loaded and
        // the pages no longer fit; and in the next frame it is kept for what shows it.
        window.Active = true;
        Stage.Draw(isAsked: true);
        var drawn = Drawn();
        Stage.Draw(isAsked: true);
        Assert.Equal(3, drawn.Count);
        Assert.True(drawn.SetEquals(Drawn()));
    }

    [Fact]
    public void A_page_released_with_a_new_density_is_loaded_again_when_drawn_besides_another()
    {
        // Small pages first, so that the glow's is kept for a hidden sprite; at the new density two pages take 200 MB.
        Graphics.PageSize = new(1024, 1024);
        ShowGlowThenLoad(new Badged("ui/window", "cards/backs/glow"), new Node("Hidden", new Sprite("cards/backs/glow")) { Active = false });
        Stage.Draw(isAsked: true);

        Graphics.PageSize = new(5000, 5000);
        Host.Size = new(1920, 1080);
        int uploads = Graphics.Uploads;
        Step();
        Stage.Draw(isAsked: true);
        Stage.Draw(isAsked: true);
        Assert.Equal(2, Stage.Renderer!.Textures.Count);
        Assert.Equal(uploads + 2, Graphics.Uploads);
    }

    [Fact]
    public void Once_every_texture_is_lost_the_pages_and_glyphs_drawn_are_made_again_and_none_lost_is_drawn()
    {
        Scene.Root.AddAll(new Sprite("shop/item-1").At(3, 0), new Label("Ahoy", new() { FontSize = 54, LineHeight = 1 }) { Size = new(4, 1) });
        Stage.Draw(isAsked: true);
        var before = Drawn();
        int uploads = Graphics.Uploads;

        Stage.Renderer!.ForgetTextures();
        Stage.Draw(isAsked: true);
        Assert.Equal(uploads + 1, Graphics.Uploads);
        Assert.Equal(before.Count, Drawn().Count);
        Assert.Empty(Drawn().Intersect(before));
    }

    // The glow's page is loaded by the screen before, as the scene with the given parts is built.
    void ShowGlowThenLoad(params INodePart[] parts)
    {
        Scene.Root.Add(new Sprite("cards/backs/glow"));
        Stage.Draw(isAsked: true);
        Scene.Load("Scene", () => new Node("Scene").AddAll(parts));
        Step();
    }

    HashSet<ITexture> Drawn() => [.. Stage.Renderer!.List.Batches.ToArray().Select(batch => batch.Texture).OfType<ITexture>()];

    /// <summary>A picture with a second one over it, as a badge: it draws with a page that is not its own picture's.</summary>
    sealed class Badged : Drawable
    {
        readonly Picture badge;

        public Badged(Picture picture, Picture badge) => (Picture, this.badge, Size) = (picture, badge, new(1, 1));

        protected override void Draw(Painter painter)
        {
            painter.Fill(Picture, Box, Color.White);
            painter.Fill(badge, Box, Color.White);
        }
    }
}
