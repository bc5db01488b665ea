/*
 * Tests layout, text, pointer input and canvases by building small element trees and running them
 * for a few frames. Show puts content on a new sheet under the level root and steps once, so
 * rectangles can be read straight afterwards; later changes to a tree are mostly followed by
 * another step for the same reason. Clickable makes buttons that add their name to the shared
 * click list, which tells which element took each click. Screen coordinates start at the bottom
 * left, with y pointing up.
 */
using Shopfloor.Content;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }) with { Font = new TextFont(Icons.Coin) });
    private readonly List<string> _clicks = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Anchors_follow_the_screen_and_its_scale()
    {
        var corner = Area("corner").Sized(100, 50).Pinned(Anchor.TopRight, -10, -20);
        Show(corner);
        // On a screen of 1280 by 720 the top right corner lies 10 and 20 inside the edges, at
        // (1270, 700), and the size of 100 by 50 gives the other corner.
        Assert.Equal(new Rect(new(1170, 650), new(1270, 700)), corner.Rect.ScreenRect());

        _run.Run.Resize(540, 960);
        _run.Step();
        // The scale is now 0.75, the geometric mean of 540/1280 and 960/720. Offsets become 7.5
        // and 15, and the size 75 by 37.5.
        Assert.Equal(new Rect(new(457.5f, 907.5f), new(532.5f, 945)), corner.Rect.ScreenRect());
    }

    [Fact]
    public void Groups_close_up_around_members_that_leave_and_grow_with_their_text()
    {
        var (hidden, ignored, grower) =
            (Area("hidden").Tall(30), Area("ignored").Tall(30).With(new LayoutElement()), Area("grower").Growing(20));
        var text = Area("text").With(new Label { Text = "one", FontSize = 20, Wraps = true, Fit = Fit.Height });
        var column = Column(10, hidden, ignored, Row(5, Area("fixed").Sized(40, 20), grower).Tall(20), text).Sized(200, 0);
        Show(column);
        var line = text.Rect.Size.Y;
        // Members of 30, 30 and 20 with three gaps of 10 make 110, plus one line of text.
        Assert.Equal(110 + line, column.Rect.Size.Y, 2);
        // The row is 200 wide, and the fixed member takes 40 and the gap 5.
        Assert.Equal(155, grower.Rect.Size.X);

        hidden.IsActive = false;
        ignored.Get<LayoutElement>()!.IgnoresLayout = true;
        text.Get<Label>()!.Text = "words that are too many for one line";
        _run.Step();
        // Only the row of 20, one gap of 10 and the text, now on two lines, still count. A member
        // that left must take its gap with it.
        Assert.Equal(30 + 2 * line, column.Rect.Size.Y, 2);
        Assert.Equal(column.Rect.ScreenRect().Min.Y, text.Rect.ScreenRect().Min.Y, 2);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Area("cell")).ToList();
        var grid = Area("grid", cells).Sized(330, 0).With(new GridLayout { CellSize = new(100, 40), Spacing = 10, Fit = Fit.Height });
        Show(grid);

        // Three columns need 320 of the 330 and a fourth would not fit, so five cells make two
        // rows: 40 + 10 + 40.
        Assert.Equal(90, grid.Rect.Size.Y);
        // The fourth cell starts the second row, one cell height and one gap below the first.
        Assert.Equal(cells[0].Rect.Position - new Vector3(0, 50, 0), cells[3].Rect.Position);

        // Filled from the bottom right, as a dock of buttons is: the first cell in that corner, the short row above it on the right.
        var docked = Enumerable.Range(0, 5).Select(_ => Area("cell")).ToList();
        var dock = Area("dock", docked).Sized(330, 0)
            .With(new GridLayout { CellSize = new(100, 40), Spacing = 10, Fit = Fit.Height, Start = Vector2.UnitX, Alignment = Vector2.UnitX });
        Show(dock);
        var (box, first) = (dock.Rect.ScreenRect(), docked[0].Rect.ScreenRect());
        // The three columns leave 10 units of width unused. Touching the right edge shows that the
        // alignment puts this slack on the left.
        Assert.Equal((box.Max.X, box.Min.Y), (first.Max.X, first.Min.Y));
        Assert.Equal(docked[0].Rect.Position - new Vector3(110, 0, 0), docked[1].Rect.Position);
        Assert.Equal(docked[0].Rect.Position + new Vector3(0, 50, 0), docked[3].Rect.Position);
        Assert.Equal(docked[1].Rect.Position + new Vector3(0, 50, 0), docked[4].Rect.Position);
    }

    [Fact]
    public void Markup_colours_letters_and_shows_sprites_and_text_too_wide_shrinks()
    {
        var label = new Label { Text = "a<color=red>b<sprite name=Coin></color>c<b>\nd", FontSize = 40 };
        Show(Area("label").Sized(120, 200).With(label));
        var glyphs = label.Layout.Glyphs.ToArray();

        // The unsupported tag stays in the text as plain letters, and the line break keeps a glyph
        // of its own.
        Assert.Equal("abc<b>\nd", string.Concat(glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Letter)));
        // The sprite stands inside the colour tag but gets no colour; only the letter b does.
        Assert.Equal([false, true, false, false], glyphs.Take(4).Select(glyph => glyph.Color is not null));
        Assert.Same(Icons.Coin, glyphs[2].Sprite);
        Assert.Equal(2, label.Layout.LineCount);
        // The area is 120 wide. Text that has shrunk just enough nearly fills it, and the small
        // excess allows for rounding.
        Assert.InRange(label.Layout.Size.X, 110, 120.1f);
    }

    [Theory]
    [InlineData("a line a little long", 1, 0.85f)]
    [InlineData("a line that is far too long for one", 2, 1)]
    public void A_wrapping_label_may_shrink_a_little_to_keep_to_one_line_before_it_breaks(string text, int lines, float share)
    {
        // The label may go down to 0.86 of its font size to stay on one line. Fitting 0.95 of the
        // width is within that, while the longer text would have to shrink much further, so it
        // breaks and keeps its full size.
        var label = new Label { Text = text, FontSize = 20, Wraps = true, OneLineShare = 0.86f };
        var area = Area("label").With(label);
        Show(area);
        // Five parts in a hundred too narrow for the shorter text.
        var width = new Label { Text = "a line a little long", FontSize = 20 };
        // Measured on a wide area, so the width is that of the text at full size on a single line.
        Show(Area("measure").Sized(1000, 40).With(width));
        area.Sized(width.Layout.Size.X * 0.95f, 60);
        _run.Step();

        Assert.Equal(lines, label.Layout.LineCount);
        Assert.InRange(label.Layout.FontSize / label.FontSize, share, 1);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 3, 5)]
    public void A_balancing_label_breaks_its_lines_evenly_rather_than_leave_one_word_on_the_last(bool balances, int fewestOnLast, int mostOnLast)
    {
        const string text = "Take them from the belt's end to the showcase";
        var label = new Label { Text = text, FontSize = 20, Wraps = true, Balances = balances };
        var area = Area("label").With(label);
        Show(area);
        // A little too narrow for the text without its last word.
        var most = new Label { Text = text[..text.LastIndexOf(' ')], FontSize = 20 };
        Show(Area("measure").Sized(1000, 40).With(most));
        // The last word cannot fit on the first line, so plain wrapping leaves it alone on the
        // second.
        area.Sized(most.Layout.Size.X * 1.02f, 60);
        _run.Step();

        // Glyphs on one line share the y of their origin. As y points up, descending order puts
        // the first line at index 0 and the last at index 1.
        var lines = label.Layout.Glyphs.ToArray().Where(glyph => glyph.Letter.Value != ' ').GroupBy(glyph => glyph.Origin.Y).OrderByDescending(line => line.Key).ToList();
        Assert.Equal((2, 20f), (lines.Count, label.Layout.FontSize));
        var (letters, start) = (lines[1].Count(), text.Length);
        // Walks back from the end of the text until as many letters are passed as the last line
        // holds, skipping spaces. For a last line of "showcase" it stops after 8 letters. It stops
        // on a letter, so the slice has no leading space to be counted as a word.
        while (letters > 0)
        {
            letters -= text[--start] == ' ' ? 0 : 1;
        }

        Assert.InRange(text[start..].Split(' ').Length, fewestOnLast, mostOnLast);
    }

    [Fact]
    public void A_click_goes_to_the_top_most_element_that_takes_input()
    {
        Show(Clickable("low"));
        var high = Show(Clickable("high"), SheetOrder.Window);
        var middle = Screen.Size / 2;

        // Both buttons cover the middle of the screen, and the sheet of the higher order wins.
        _run.Click(middle);
        high.Get<PointerRaycaster>()!.Enabled = false;
        _run.Click(middle);
        (high.Get<PointerRaycaster>()!.Enabled, high.Get<Canvas>()!.Enabled) = (true, false);
        _run.Click(middle);

        Assert.Equal(["high", "low", "low"], _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_with_the_focus_is_released_but_not_clicked()
    {
        var button = Clickable("button").With(new PressEffect());
        Show(button);
        // Only the first ending posts a pointer release. In the other two, losing the focus or
        // being minimised has to end the press, even if the window is restored before the next
        // frame.
        Action[] endings =
        [
            () => Input.PostPointerUp(new Vector2(-500, -500)),
            () => _run.Run.IsFocused = false,
            () => (_run.Run.IsMinimised, _run.Run.IsMinimised) = (true, false),
        ];
        foreach (var end in endings)
        {
            Input.PostPointerDown(Screen.Size / 2);
            _run.Step();
            // The press effect changes the scale while the button is held, which makes the pressed
            // state visible to the test.
            Assert.NotEqual(Vector3.One, button.Transform.LocalScale);
            end();
            _run.Step();
            Assert.Equal(Vector3.One, button.Transform.LocalScale);
        }

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_drag_flings_a_list_to_its_end_without_clicking_and_what_is_clipped_cannot_be_clicked()
    {
        var items = Enumerable.Range(0, 6).Select(index => Clickable($"item{index}")).ToList();
        var list = Scrolling(250, Column(0, items)).Sized(300, 250);
        Show(list);
        var (view, middle) = (list.Get<ScrollView>()!, Screen.Size / 2);
        // Six items of 100 in a view of 250 leave this one, 300 to 400 below the top, outside the
        // visible part. The click must not reach it, as the final click list confirms.
        _run.Click(items[3]);
        Assert.Equal(1, view.NormalizedPosition.Y);

        Input.PostPointerDown(middle);
        for (var frame = 1; frame <= 4; frame++)
        {
            // The drag itself moves the list by no more than 100 of the 350 hidden units; the
            // speed at release has to carry it the rest of the way.
            Input.PostPointerMove(middle + new Vector2(0, 25 * frame));
            _run.Step();
        }

        Input.PostPointerUp(middle + new Vector2(0, 100));
        _run.Wait(3);
        Assert.Equal(0, view.NormalizedPosition.Y, 3);
        _run.Click(items[5]);
        Assert.Equal(["item5"], _clicks);

        Input.PostWheel(middle, notches: 1);
        _run.Wait(3);
        // Position 1 is the top and 0 the bottom, so one notch goes back up by 70 to 175 of the
        // 350 units.
        Assert.InRange(view.NormalizedPosition.Y, 0.2f, 0.5f);
    }

    [Fact]
    public void Components_added_or_removed_at_run_time_take_effect()
    {
        var (button, spacer) = (Clickable("button"), Area("spacer").Tall(300));
        var mask = Area("mask", button).Sized(1, 1).With(new RectClip());
        Show(Column(0, spacer, mask).Sized(200, 0));

        // Once the spacer is ignored, the mask of 1 by 1 is the column's only member and sits in
        // the middle of the screen, with the button centred on it.
        var element = spacer.Add(new LayoutElement { IgnoresLayout = true });
        _run.Step();
        Approximately.Equal(Screen.Size / 2, button.Rect.ScreenRect().Center);
        mask.Get<RectClip>()!.Remove();
        _run.Step();
        // 30 above the centre is inside the button, which reaches 50 up, but outside the former
        // mask, so the click arrives only if clipping has ended.
        _run.Click(Screen.Size / 2 + new Vector2(0, 30));
        Assert.Equal(["button"], _clicks);

        element.Remove();
        _run.Step();
        // The spacer counts again, so the column is 301 high and its last unit has its centre 150
        // below the middle.
        Approximately.Equal(Screen.Size / 2 - new Vector2(0, 150), button.Rect.ScreenRect().Center);
    }

    [Fact]
    public void A_camera_canvas_covers_the_view_of_a_moving_camera_and_takes_clicks_only_if_that_is_on_screen()
    {
        var camera = TestRun.Spawn(new Camera());
        var button = Clickable("button").Pinned(Anchor.TopRight, -10, -20);
        Scenes.LevelRoot.AddChild(Surface(new Canvas { Mode = CanvasMode.Camera, Camera = camera }, button));
        // The camera moves after the canvas was attached, so the canvas has to follow it for the
        // button to stay in its screen corner.
        camera.Transform.SetLocalPose(new Vector3(8, 12, -9), Rotations.Euler(45, 30, 0), Vector3.One);
        _run.Step();
        Approximately.Equal(new Vector2(1070, 600), button.Rect.ScreenRect().Min, 0.1f);
        // The button's left edge is at 1070: this click falls 2 inside it and the next one 2
        // outside.
        _run.Click(new Vector2(1072, 602));
        _run.Click(new Vector2(1068, 602));

        // The camera now draws into a texture, so the same point that hit before must hit nothing.
        camera.Target = new RenderTexture(Screen.Width, Screen.Height);
        _run.Click(new Vector2(1072, 602));
        Assert.Equal(["button"], _clicks);
    }

    [Fact]
    public void The_nearest_world_canvas_ahead_of_the_camera_takes_the_click_whatever_it_hangs_under()
    {
        TestRun.Spawn(new Camera());
        var holder = new SceneObject("holder");
        var outer = Sign("outer", 20, Scenes.LevelRoot);
        // The factor of 100 cancels the outer sign's 0.01, so a sign under this holder has the
        // same size in the world as the others.
        outer.AddChild(holder).Transform.LocalScale = new Vector3(100);
        Sign("near", 10, holder);
        Sign("far", 15, Scenes.LevelRoot);
        Sign("behind", -5, Scenes.LevelRoot);
        _run.Step();

        // Sorted by distance from the camera at 10, 15 and 20, although the nearest is a
        // descendant of the farthest. The sign at -5 is left out.
        Assert.Equal(["near", "far", "outer"], PointerRouter.GraphicsAt(Screen.Size / 2).Select(graphic => graphic.Name));
        Assert.Empty(PointerRouter.GraphicsAt(Vector2.Zero));

        SceneObject Sign(string name, float z, SceneObject parent)
        {
            var sign = parent.AddChild(Surface(new Canvas { Mode = CanvasMode.World }, Clickable(name)));
            (sign.Transform.Position, sign.Transform.LocalScale) = (new Vector3(0, 0, z), new Vector3(0.01f));
            return sign;
        }
    }

    [Fact]
    public void A_canvas_finds_its_root_afresh_as_its_rectangles_move_and_canvases_come_and_go()
    {
        var inner = new Canvas { OverridesSorting = true };
        var middle = Area("middle", Area("inner").With(inner));
        var (outer, other) = (new Canvas(), new Canvas());
        var outerSheet = Scenes.LevelRoot.AddChild(Area("outer", middle).With(outer));
        var otherSheet = Scenes.LevelRoot.AddChild(Area("other"));
        _run.Step();
        Assert.Same(outer, inner.Root);

        middle.SetParent(otherSheet);
        // The new parent has no canvas yet, so the inner one is its own root. No frame runs
        // between the move and the check.
        Assert.Same(inner, inner.Root);

        otherSheet.Add(other);
        Assert.Same(other, inner.Root);

        other.Remove();
        // A removed component is checked after a step, unlike the moves and additions, which are
        // expected to show at once.
        _run.Step();
        Assert.Same(inner, inner.Root);

        otherSheet.SetParent(outerSheet);
        Assert.Same(outer, inner.Root);
    }

    private static SceneObject Surface(Canvas canvas, SceneObject content) =>
        Area("surface", content).With(canvas).With(new PointerRaycaster());

    private SceneObject Clickable(string name)
    {
        var button = new Button();
        button.Clicked += () => _clicks.Add(name);
        return Cover(Color.White).Named(name).Sized(200, 100).With(button);
    }

    private SceneObject Show(SceneObject content, SheetOrder order = SheetOrder.Hud)
    {
        // The sheet is returned rather than the content, so a test can reach the canvas and
        // raycaster on it.
        var sheet = Scenes.LevelRoot.AddChild(Sheet("sheet", order, content));
        _run.Step();
        return sheet;
    }
}
