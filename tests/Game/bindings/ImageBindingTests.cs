/*
 * Checks the bindings for images, world sprites and scroll views. The click tests send pointer
 * input through the run and look at what the bound events and values received. The others change
 * Flag and Share, or fire an event, and compare what the components then hold.
 */
using Core.Bindings.Images;
using Core.Bindings.ScrollRect;
using Core.Bindings.Sprites;
using Modules.SceneUtilities;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

public sealed class ImageBindingTests : ViewTest
{
    /// <summary>
    /// The sprites draw nothing; they serve as two distinct objects to compare.
    /// </summary>
    private static readonly Sprite On = new VectorSprite("On", Vector2.One, _ => { }), Off = new VectorSprite("Off", Vector2.One, _ => { });

    [Fact]
    public void A_press_darkens_the_image_and_only_a_release_on_it_clicks()
    {
        var (image, heard) = (new Image { Color = Red }, new List<int>());
        Count.Sent.AddListener(heard.Add);
        Show(Element(new BindImageClickArgInt { reference = Count.SentRef, arg = 2 }, image));
        Input.PostPointerDown(Screen.Size / 2);
        Run.Step();
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), Red), (image.Tint, image.Color));

        // The corner lies outside the image, so this release ends the press and its tint without a
        // click. The darkening touches Tint alone and leaves Color red.
        Input.PostPointerUp(Vector2.Zero);
        Run.Step();
        Assert.Equal(Color.White, image.Tint);
        Assert.Empty(heard);

        Run.Click(image.SceneObject);
        Assert.Equal([2], heard);
    }

    [Fact]
    public void Clicks_emit_toggle_and_set_also_without_an_authored_image()
    {
        var (latch, clicks) = (new Source<bool>(false), 0);
        Flag.Fired.AddListener(() => clicks++);
        // None of these components is an Image, yet the element has to take the click. One click
        // reaches all three bindings; the second turns the toggle back, while the setter stays at
        // its target value.
        var button = Show(Element(
            new BindImageClick { reference = Flag.FiredRef },
            new BindImageClickBoolToggle { reference = Flag.DataRef },
            new BindImageClickBoolSet { reference = latch.DataRef, targetValue = true }));
        Run.Click(button);
        Assert.Equal((1, true, true), (clicks, Flag.Data.Value, latch.Data.Value));
        Run.Click(button);
        Assert.Equal((2, false, true), (clicks, Flag.Data.Value, latch.Data.Value));
    }

    [Fact]
    public void A_click_without_a_model_does_nothing()
    {
        // The reference names a property but has no model, and a click on it must pass without
        // logging an error.
        var button = Show(Element(new BindImageClickBoolToggle { reference = new() { viewModel = null, property = "Data" } }));
        Run.Click(button);
        Assert.Empty(Run.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void Images_and_world_sprites_follow_their_values()
    {
        var image = Show(Element(
            new BindImageToggle { reference = Flag.DataRef, onTrue = On, onFalse = Off },
            new BindImageColorGradient { reference = Share.DataRef, gradient = RedToBlue },
            new BindImageFill { reference = Share.DataRef })).Get<Image>()!;
        var sprite = TestRun.Spawn(
            new SpriteRenderer(),
            new BindSpriteRendererToggle { reference = Flag.DataRef, onTrue = On, onFalse = Off },
            new BindSpriteRendererColorGradient { reference = Share.DataRef, gradient = RedToBlue },
            new BindSpriteFill { reference = Share.DataRef, invert = true });
        Assert.Equal((Off, Red, 0), (image.Sprite, image.Color, image.FillAmount));
        Assert.Equal((Off, Red, 360), (sprite.Sprite, sprite.Color, sprite.Material.ArcDegrees));

        (Flag.Data.Value, Share.Data.Value) = (true, 1.5f);
        // The value 1.5 counts as 1: the fill is full and the gradient is at its blue end. The
        // inverted sprite runs the other way, from 360 degrees at 0 down to 0.
        Assert.Equal((On, Blue, 1), (image.Sprite, image.Color, image.FillAmount));
        Assert.Equal((On, Blue, 0), (sprite.Sprite, sprite.Color, sprite.Material.ArcDegrees));
    }

    [Fact]
    public void A_scroll_view_can_be_reset_locked_and_brought_to_an_item()
    {
        var (viewport, content, item) = (Element(), Element(), Element());
        ((UiRect)content.Transform).SizeDelta = new Vector2(200, 1100);
        // AddChild returns the child, so the item ends up inside the content and the content
        // inside the viewport.
        viewport.AddChild(content).AddChild(item).Transform.LocalPosition = new Vector3(0, -300, 0);
        var view = new ScrollView { Viewport = (UiRect)viewport.Transform, Content = (UiRect)content.Transform };
        Show(Element(
            view,
            new BindScrollRectResetPosition { reference = Flag.FiredRef },
            new BindScrollRectEnabled { reference = Flag.DataRef, invert = true })).AddChild(viewport);

        // The view is flung before each jump; speed that outlived the jump would carry the content
        // away during the five steps.
        view.Velocity = new Vector2(0, -900);
        Flag.Fired.Emit();
        Run.Step(5);
        Approximately.Equal(new Vector2(0, 500), view.Content.AnchoredPosition);

        view.Velocity = new Vector2(0, -900);
        view.SetScrollPosition(item.Transform, offsetY: 20);
        Run.Step(5);
        // The item lies at -300 in the content, so moving the content to 320 leaves it at 20, the
        // offset asked for.
        Approximately.Equal(new Vector2(0, 320), view.Content.AnchoredPosition);

        Flag.Data.Value = true;
        Assert.False(view.Enabled);
    }
}
