/*
 * Draws small scenes without a window on screen and checks the colours of their pixels. Simple
 * tests hand nodes to Draw, which puts them in a new game, draws one frame and returns its bitmap,
 * and Expect then looks up points given in world units. Tests of redrawing keep one Offscreen over
 * many frames: Refresh tells whether it drew, Read gives the frame on show, and a whole drawing by
 * a second Offscreen is the measure of what is right. The pictures come from one sprite library
 * that the tests share.
 */
using SkiaSharp;
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class RendererTests
{
    /// <summary>
    /// The colour seen on the stage where nothing is drawn.
    /// </summary>
    const string Room = "#2B2547";
    const string White = "#FFFFFF";
    const string Red = "#FF0000";
    /// <summary>
    /// The colour beyond the edge of the stage, where even the largest box must not show.
    /// </summary>
    const string Bars = "#1B1730";

    static readonly SpriteLibrary Sprites = new(Path.Combine(AppContext.BaseDirectory, "Fixtures"));

    [Fact]
    public void PicturesAreTintedFadedAndMirrored()
    {
        using var screen = Draw(
            new("Tinted", at: new(-6, 0))
            {
                new Sprite { Picture = Frame("White"), Color = Color.Red },
            },
            new("Faded")
            {
                new Sprite { Picture = Frame("White"), Color = new(1, 1, 1, 0.5f) },
            },
            new("Plain", at: new(3, 0)) { new Sprite { Picture = Frame("Corner") } },
            With(new("Mirrored", at: new(6, 0)) { LocalScale = new(-1, 1) }, new Sprite { Picture = Frame("Corner") })
        );

        // Half of white over the room's colour: (255 + 0x2B) / 2 = 0x95, (255 + 0x25) / 2 = 0x92
        // and (255 + 0x47) / 2 = 0xA3.
        Expect(screen, (-6, 0, Red), (0, 0, "#9592A3"));
        // The picture is white only in its top right quarter, so one point in each of three
        // quarters tells it from a mirrored or upturned one.
        Expect(screen, (3.5f, 0.5f, White), (2.5f, 0.5f, Room), (3.5f, -0.5f, Room));
        Expect(screen, (5.5f, 0.5f, White), (6.5f, 0.5f, Room));
    }

    [Theory]
    [InlineData(FillMode.Right, 0.5f, "..##")]
    [InlineData(FillMode.Up, 0.5f, ".##.")]
    [InlineData(FillMode.Radial, 0.25f, "#...")]
    [InlineData(FillMode.Radial, 0.75f, "###.")]
    public void AFillShowsItsQuarters(FillMode mode, float fill, string clockwiseFromTopRight)
    {
        using var screen = Draw(
            new Node("Dial")
            {
                new Sprite
                {
                    Picture = Frame("White"),
                    Fill = fill,
                    FillMode = mode,
                },
            }
        );

        // In the order of the expected strings, clockwise from the top right. So \"..##\" means
        // that a half fill to the right shows the left half, and \"#...\" that a radial fill
        // starts at the top and goes clockwise.
        Vector2[] quarters = [new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f)];
        Assert.Equal(
            clockwiseFromTopRight,
            string.Concat(quarters.Select(point => ColorAt(screen, point) == SKColors.White ? '#' : '.'))
        );
    }

    [Fact]
    public void NothingShowsOutsideItsMaskOrTheStageAndTheBarsBesideItAreDark()
    {
        using var screen = Draw(
            new("Wash") { new Box(new(99, 99), Color.Red) },
            new("Tv")
            {
                new Mask(new(1, 1)),
                With(new("Turned") { LocalRotation = 30 }, new Sprite { Picture = Frame("White") }),
            }
        );

        // The mask reaches half a unit from its centre and isn't turned with the picture under it:
        // its corner at 0.45 is white, while at 0.55 the wash shows, although the picture goes on
        // there. The stage ends between 5.8 and 5.9 units above and below.
        Expect(screen, (0.45f, 0.45f, White), (0.55f, 0, Red), (0, -0.55f, Red), (0, 5.8f, Red), (0, 5.9f, Bars));
        Expect(screen, (0, -5.8f, Red), (0, -5.9f, Bars));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void PicturesAreDrawnForTheWindowsOwnPixelsAndStaySharp(int width, int height)
    {
        using var screen = DrawAt(
            new SKSizeI(width, height),
            new Node("Corner") { new Sprite { Picture = Frame("Corner") } }
        );

        // Across the edge in the middle of the picture, no more than the one pixel that it halves is in between.
        var (row, middle) = (height / 2 - height / 40, width / 2);
        var between = Enumerable
            .Range(middle - 12, 24)
            .Count(x => screen.GetPixel(x, row) is var seen && seen != SKColors.White && !IsRoom(seen));
        Assert.InRange(between, 0, 2);

        static bool IsRoom(SKColor seen) =>
            Math.Abs(seen.Red - 0x2B) + Math.Abs(seen.Green - 0x25) + Math.Abs(seen.Blue - 0x47) <= 3;
    }

    [Fact]
    public void AResizedPictureKeepsItsBorder()
    {
        using var screen = Draw(
            new Node("Panel")
            {
                new Sprite { Picture = Frame("Framed"), Size = new(16, 1) },
            }
        );

        // The border stays between 0.15 and 0.25 units wide on the long sides and the short ones
        // alike. Stretched along with the panel, it would be far wider at the left end than at the
        // top.
        Expect(screen, (-7.85f, 0, Red), (-7.75f, 0, White), (0, 0.35f, Red), (0, 0.25f, White), (8.05f, 0, Room));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void TilesMeetWithoutASeam(float scale)
    {
        // The uneven offsets put the joints between whole pixels, where two half covered edges
        // would let the room's colour shine through.
        var row = new Node("Row", at: new(-10.013f * scale, 0)) { LocalScale = new(scale) };
        for (var i = 0; i < 6; i++)
            row.Add(new Node("Tile", at: new(i * 3.333f, 0)) { new Sprite { Picture = Frame("Tile") } });
        using var screen = Draw(row);

        // The 19.8 units fit into 1280 pixels, so a step of 0.01 is less than a pixel and passes
        // over none.
        for (var x = -9.9f * scale; x < 9.9f * scale; x += 0.01f)
            Expect(screen, (x, 0, White));
    }

    [Fact]
    public void SharedShapesBringTheirOwnReferences()
    {
        using var screen = Draw(new Node("Borrowed") { new Sprite { Picture = Frame("Borrowed") } });

        Expect(screen, (-0.5f, 0, Red), (0.5f, 0, "#0000FF"));
    }

    [Fact]
    public void AReferenceThatLeadsNowhereIsAFault()
    {
        // The picture is loaded and drawn inside the lambda, so the test holds whichever of the
        // two meets the bad reference.
        var error = Assert.Throws<InvalidDataException>(() =>
            Draw(new Node("Dangling") { new Sprite { Picture = Frame("Dangling") } })
        );

        Assert.Contains("Parts.svg#nothing", error.Message);
    }

    [Fact]
    public void TextIsCentredWithItsFillInsideItsOutline()
    {
        using var screen = Draw(
            new Node("Text")
            {
                new Label("一", 4, 6) { Color = Color.Red, Outline = Color.White },
            }
        );

        // The character is a single level stroke, which makes its parts easy to find: fill in the
        // middle, outline just above and below, and nothing one unit away.
        Expect(screen, (0, 0.05f, Red), (0, 0.5f, White), (0, -0.4f, White), (0, 1, Room), (0, -1, Room));
    }

    [Fact]
    public void TextSurvivesTheGlyphAtlasFillingUp()
    {
        // Sixty different characters at a large size each need a place of their own in the atlas.
        // They lie on top of each other at the right, away from the points that are checked.
        var many = Enumerable
            .Range('国', 60)
            .Select(code => new Node("Filler", at: new(7, 0)) { new Label($"{(char)code}", 5, 6) });
        // The first dash is laid out before the atlas fills up and the last one after it. Both
        // must be right, though the first one's place may be wanted by a later glyph within the
        // same frame.
        using var screen = Draw([Dash(-7), .. many, Dash(-1)]);

        Expect(screen, (-7, 0.05f, Red), (-7, 1, Room), (-1, 0.05f, Red), (-1, 1, Room));

        static Node Dash(float x) => new("Dash", at: new(x, 0)) { new Label("一", 4, 6) { Color = Color.Red } };
    }

    [Fact]
    public void TextStaysWholeWhileTheGlyphAtlasMakesRoomFrameAfterFrame()
    {
        using var game = new HeadlessGame();
        using var window = new Offscreen(Sprites);
        var dash = new Node("Dash", at: new(-7, 0)) { new Label("一", 4, 6) { Color = Color.Red } };
        var others = new Node("Others", at: new(0, -4)) { new Label("", 5, 21) };
        game.Engine.Overlay.Add([dash, others]);

        // Each frame's large glyphs leave no room for the next frame's but what older ones give up. The dash is
        // shown first and last, after its place has been given up.
        const int frames = 8;
        for (var frame = 0; frame < frames; frame++)
        {
            dash.Active = frame is 0 or frames - 1;
            // Four new characters in each frame, none of which returns later, so that places must
            // be given up again and again.
            others.Get<Label>().Text = string.Concat(Enumerable.Range('国' + 4 * frame, 4).Select(code => (char)code));
            using var screen = window.Draw(game.Engine, new(1280, 800));
            // This one starts with an empty atlas in each frame and so can't show a glyph from a
            // place that has been reused.
            using var fresh = new Offscreen(Sprites);
            using var wanted = fresh.Draw(game.Engine, new(1280, 800));
            // Glyphs sampled from other places in the atlas may differ in the last bit at their edges.
            var (seen, clean) = (screen.GetPixelSpan().ToArray(), wanted.GetPixelSpan().ToArray());
            var wrong = seen.Zip(clean).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            Assert.True(wrong == 0, $"in frame {frame}, {wrong} bytes differ from a drawing with an empty atlas");
        }
    }

    [Fact]
    public void AFrameIsDrawnAgainExactlyWhenAPixelOfItWouldChange()
    {
        var label = new Label("一二", 1, 6) { Color = Color.Red };
        var mover = new Node("Mover", at: new(-4, 0)) { new Sprite { Picture = Frame("Corner") } };
        var tinted = new Node("Tinted", at: new(4, 0)) { new Sprite { Picture = Frame("White") } };
        using var game = new HeadlessGame();
        game.Engine.Overlay.Add([mover, tinted, new Node("Text", at: new(0, 3)) { label }]);
        using var window = new Offscreen(Sprites);
        using var fresh = new Offscreen(Sprites);
        // The size is a variable that one of the steps below changes, and the loop reads it anew
        // for each frame.
        var size = new SKSizeI(640, 400);

        (string Change, Action Make, bool IsDrawn)[] frames =
        [
            ("the first frame", () => { }, true),
            ("nothing", () => { }, false),
            ("the same text in another string", () => label.Text = new string([.. "一二"]), false),
            ("a text", () => label.Text = "一三", true),
            ("a text's colour", () => label.Color = Color.White, true),
            ("a tint", () => tinted.Tint = new(1, 1, 1, 0.5f), true),
            ("a move by a hair", () => mover.LocalPosition += new Vector2(0.001f, 0), true),
            ("nothing again", () => { }, false),
            ("a picture hidden", () => tinted.Active = false, true),
            ("the window's size", () => size = new(800, 400), true),
            ("the picture shown again", () => tinted.Active = true, true),
        ];
        foreach (var (change, make, isDrawn) in frames)
        {
            make();
            // The last argument is how long to wait for pictures still being made. An hour in
            // effect means until they are there, so a late picture can't cause a drawing of its
            // own.
            Assert.True(isDrawn == window.Refresh(game.Engine, size, TimeSpan.FromHours(1)), $"after {change}");
            using var shown = window.Read();
            using var wanted = fresh.Draw(game.Engine, size);
            Assert.True(
                shown.GetPixelSpan().SequenceEqual(wanted.GetPixelSpan()),
                $"after {change} the frame is stale"
            );
        }
    }

    [Fact]
    public void AFrameDrawnAgainOnlyWhereItChangedMatchesOneDrawnWhole()
    {
        // A fixed seed makes the same changes in each run, so that a failure can be repeated.
        var random = new Random(7);
        var label = new Label("一二", 0.8f, 4) { Color = Color.Red };
        var tiles = Enumerable
            .Range(0, 24)
            .Select(index =>
                With(
                    new Node($"Tile {index}", at: new(-9 + 0.75f * index, 2 * MathF.Sin(index)))
                    {
                        LocalScale = new(0.6f),
                    },
                    new Sprite { Picture = Frame(index % 3 == 0 ? "Corner" : "Tile") }
                )
            )
            .ToList();
        using var game = new HeadlessGame();
        // The red wall lies behind the tiles, so a place that a tile leaves must get the wall
        // back, and not just the empty room.
        game.Engine.Overlay.Add([
            With(
                new Node("Wall") { LocalScale = new(18, 9) },
                new Sprite { Picture = Frame("White"), Color = Color.Red }
            ),
            .. tiles,
            new Node("Text", at: new(0, -4)) { label },
        ]);
        using var window = new Offscreen(Sprites);
        using var fresh = new Offscreen(Sprites);
        var size = new SKSizeI(640, 400);

        (string Change, Action<Node> Make)[] changes =
        [
            ("moved", tile => tile.LocalPosition += new Vector2(0.3f * random.NextSingle() - 0.15f, 0.05f)),
            ("turned", tile => tile.LocalRotation += 7),
            ("hidden or shown", tile => tile.Active = !tile.Active),
            ("tinted", tile => tile.Tint = new(1, 1, 1, random.NextSingle())),
        ];
        for (var frame = 0; frame < 40; frame++)
        {
            var said = new List<string>();
            // Between none and three changes a frame. The same tile may be picked twice, and
            // hidden and shown again within one frame.
            for (var count = random.Next(4); count > 0; count--)
            {
                var (tile, (change, make)) = (random.Next(tiles.Count), changes[random.Next(changes.Length)]);
                make(tiles[tile]);
                said.Add($"tile {tile} {change}");
            }
            // The text changes in six of the forty frames, between one and two characters, so that
            // its old area and its new one differ in width.
            if (frame % 7 == 3)
            {
                label.Text = label.Text == "一二" ? "三" : "一二";
                said.Add("the text");
            }
            window.Refresh(game.Engine, size, TimeSpan.FromHours(1));
            using var shown = window.Read();
            using var wanted = fresh.Draw(game.Engine, size);
            Assert.True(
                shown.GetPixelSpan().SequenceEqual(wanted.GetPixelSpan()),
                $"in frame {frame}, after {string.Join(", ", said)}, the frame differs from one drawn whole"
            );
        }
    }

    [Fact]
    public void ManyItemsPutInOrTakenOutLeaveTheRestOfTheFrameAlone()
    {
        using var game = new HeadlessGame();
        var (left, right) = (Row("Left", -9), Row("Right", 5));
        game.Engine.Overlay.Add([left, right]);
        using var window = new Offscreen(Sprites);
        var size = new SKSizeI(640, 400);
        window.Refresh(game.Engine, size, TimeSpan.FromHours(1));
        // Half a unit to the left of where the right row starts, in pixels, as the changed areas
        // are compared in pixels too.
        var rightEdge = new Camera { ScreenSize = new(size.Width, size.Height) }
            .WorldToScreen(new(4.5f, 0))
            .X;

        // The block goes under the left row and so comes before the right row in drawing order,
        // moving all of its thirty items on by thirty places. Compared place by place, they would
        // all seem changed and be drawn again.
        var block = Row("Block", -9, y: 3);
        (string Change, Action Make)[] changes =
        [
            ("put in", () => left.Add(block)),
            ("taken out", () => block.Destroy()),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Assert.True(window.Refresh(game.Engine, size, TimeSpan.FromHours(1)), $"nothing drawn when {change}");
            Assert.All(
                window.Changed,
                area => Assert.True(area.Max.X < rightEdge, $"with a block {change} on the left, {area} was drawn")
            );
        }

        static Node Row(string name, float left, float y = 0)
        {
            var row = new Node(name);
            for (var i = 0; i < 30; i++)
                row.Add(
                    With(
                        new Node($"{name} {i}", at: new(left + 0.12f * i, y + i % 3)) { LocalScale = new(0.3f) },
                        new Sprite { Picture = Frame("Tile") }
                    )
                );
            return row;
        }
    }

    [Fact]
    public void APictureThatArrivesAfterItsFrameIsDrawnIntoIt()
    {
        using var game = new HeadlessGame();
        game.Engine.Overlay.Add(new Node("Corner") { new Sprite { Picture = Frame("Corner") } });
        using var window = new Offscreen(Sprites);
        var size = new SKSizeI(1280, 800);

        // With no time to wait, the frame is drawn without its picture, and the room's colour
        // shows where it will be.
        Assert.True(window.Refresh(game.Engine, size, TimeSpan.Zero));
        using (var before = window.Read())
            Expect(before, (0.5f, 0.5f, Room));
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // Nothing in the scene changes, so Refresh can only return true here because the picture
        // has come.
        while (!window.Refresh(game.Engine, size, TimeSpan.Zero))
        {
            Assert.True(DateTime.UtcNow < deadline, "the picture never came");
            Thread.Sleep(1);
        }

        using var after = window.Read();
        Expect(after, (0.5f, 0.5f, White));
        // Once the picture is in, the frame has to come to rest.
        Assert.False(window.Refresh(game.Engine, size, TimeSpan.Zero));
    }

    [Fact]
    public void PicturesForeseenAreMadeAtTheSizesTheyAreDrawnAtWithoutChangingWhatIsOnShow()
    {
        using var shown = new HeadlessGame();
        shown.Engine.Overlay.Add(new Node("Corner") { new Sprite { Picture = Frame("Corner") } });
        using var coming = new HeadlessGame();
        // Three cases in which the size of the pixels needed isn't simply the picture's own:
        // scaled unevenly, turned, and resized with a border.
        coming.Engine.Overlay.Add([
            With(
                new("Stretched", at: new(-5, 2)) { LocalScale = new(1.7f, 0.6f) },
                new Sprite { Picture = Frame("Tile") }
            ),
            With(new("Turned", at: new(4, -2)) { LocalRotation = 30 }, new Sprite { Picture = Frame("White") }),
            new Node("Panel", at: new(0, -4))
            {
                new Sprite { Picture = Frame("Framed"), Size = new(9, 1.5f) },
            },
        ]);
        var gatherer = new Foresight.Gatherer();
        // The drawing list of the coming scene is gathered without being shown, and the window
        // learns from it which pictures to make.
        gatherer.Add(coming.Engine.Draw());
        using var window = new Offscreen(Sprites);
        using var fresh = new Offscreen(Sprites);
        var size = new SKSizeI(1280, 800);

        Assert.True(window.Refresh(shown.Engine, size, TimeSpan.FromHours(1)));
        window.Foresee(gatherer.Result());
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The scene on show is refreshed all the while, to prove that pictures made ahead never
        // cause it to be drawn again.
        while (!window.IsSharp(coming.Engine, size))
        {
            Assert.True(DateTime.UtcNow < deadline, "the foreseen pictures never came at the sizes they are drawn at");
            Assert.False(window.Refresh(shown.Engine, size, TimeSpan.Zero), "a picture made ahead redrew the frame");
            Thread.Sleep(1);
        }
        Assert.False(window.Refresh(shown.Engine, size, TimeSpan.Zero));

        // Sharp in the very first frame that shows them, with no wait.
        Assert.True(window.Refresh(coming.Engine, size, TimeSpan.Zero));
        using var first = window.Read();
        using var wanted = fresh.Draw(coming.Engine, size);
        // Equal bytes show that the pictures were made at the right sizes: one scaled from another
        // size would differ somewhere.
        Assert.True(first.GetPixelSpan().SequenceEqual(wanted.GetPixelSpan()));
    }

    [Fact]
    public void ALargePictureComesOverSeveralFramesButIsOnlyEverShownWhole()
    {
        using var game = new HeadlessGame();
        // Something moves in every frame, so that every frame is drawn, whatever has come.
        var mover = new Node("Mover", at: new(-9, 5)) { new Box(new(0.2f, 0.2f), Color.Red) };
        game.Engine.Overlay.Add([
            With(new Node("Wall") { LocalScale = new(7, 4) }, new Sprite { Picture = Frame("White") }),
            mover,
        ]);
        using var window = new Offscreen(Sprites);
        var size = new SKSizeI(2560, 1440);

        var deadline = DateTime.UtcNow.AddSeconds(30);
        for (var isWhole = false; !isWhole; )
        {
            Assert.True(DateTime.UtcNow < deadline, "the picture never came");
            mover.LocalPosition += new Vector2(0.001f, 0);
            Assert.True(window.Refresh(game.Engine, size, TimeSpan.Zero));
            using var screen = window.Read();
            // One point near the top of the wall and one near the bottom. If a part of the picture
            // were shown as soon as it came, the two would differ in some frame.
            var (top, bottom) = (ColorAt(screen, new(0, 3.8f)), ColorAt(screen, new(0, -3.8f)));
            Assert.Equal(top, bottom);
            isWhole = top == SKColors.White;
        }
    }

    /// <summary>
    /// Loads one picture of the test sheet, whose name follows the hash sign.
    /// </summary>
    static Picture Frame(string name) => Sprites.Load($"Sprites/Test/Sheet#{name}");

    /// <summary>
    /// An initialiser can either set properties or add components, not both, so nodes that need
    /// both get their component here.
    /// </summary>
    static Node With(Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    static SKBitmap Draw(params Node[] nodes) => DrawAt(new(1280, 800), nodes);

    /// <summary>
    /// The game and the window are gone when this returns. The bitmap belongs to the caller, who
    /// must dispose of it.
    /// </summary>
    static SKBitmap DrawAt(SKSizeI window, params Node[] nodes)
    {
        using var game = new HeadlessGame();
        using var offscreen = new Offscreen(Sprites);
        game.Engine.Overlay.Add(nodes);
        return offscreen.Draw(game.Engine, window);
    }

    /// <summary>
    /// Finds the pixel that contains a point in world units, with the camera set to the bitmap's
    /// size. The point must lie within the picture.
    /// </summary>
    static SKColor ColorAt(SKBitmap screen, Vector2 point)
    {
        var pixel = new Camera { ScreenSize = new(screen.Width, screen.Height) }.WorldToScreen(point);
        return screen.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static void Expect(SKBitmap screen, params (float X, float Y, string Color)[] points)
    {
        foreach (var (x, y, color) in points)
        {
            var (wanted, seen) = (SKColor.Parse(color), ColorAt(screen, new(x, y)));
            // Each channel may be off by 2, which leaves room for rounding in blending. Alpha
            // isn't compared.
            int[] errors = [wanted.Red - seen.Red, wanted.Green - seen.Green, wanted.Blue - seen.Blue];
            Assert.True(errors.Max(Math.Abs) <= 2, $"({x}, {y}) is {seen}, not {wanted}");
        }
    }
}
