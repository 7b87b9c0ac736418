/*
 * Paints the backgrounds of the story in code, with one method for a place. Paint looks a key up
 * in All and hands the method it finds to Brush.Picture, which supplies the Brush and returns the
 * bytes. Scenes are laid out in fractions of the picture, u to the right and v downwards, and
 * build on the SceneParts helpers for rooms, skies, trees and skylines. They are painted from back
 * to front, so a later call covers an earlier one and moving a line changes what hides what.
 * Scatter made here comes from seeded generators, so a scene looks the same on each run.
 */
using SkiaSharp;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The painted places of the story episodes, by the picture key of the background list. Each is a portrait scene with a
/// margin round the screen (the camera moves and scales it), its light from the side its lighting template names, and
/// its middle kept calm where the characters stand.
/// </summary>
internal static class BackgroundScenes
{
    /// <summary>The painted size: the 1125 x 2436 screen and a margin, at three quarters of its resolution.</summary>
    public const int Width = 960;
    /// <summary>
    /// At three quarters, 960 x 1940 stands for about 1280 x 2587 screen pixels, which leaves some
    /// 155 spare across and 150 down. One unit of v is thus about twice as many pixels as one of u,
    /// so a round shape needs a v radius of about half its u radius.
    /// </summary>
    public const int Height = 1940;

    /// <summary>
    /// Built once, when the class is first used. Keys match by ordinal comparison, so case counts.
    /// A new scene needs a method taking a lone Brush and an entry here; without the entry Paint
    /// cannot reach it.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Brush>> All { get; } =
        new Dictionary<string, Action<Brush>>(StringComparer.Ordinal)
        {
            ["adv_bg_classroom"] = Classroom,
            ["adv_bg_hallway"] = Hallway,
            ["adv_bg_cafe"] = Cafe,
            ["adv_bg_park"] = Park,
            ["adv_bg_street"] = Street,
            ["adv_bg_station"] = Station,
            ["adv_bg_station_night"] = StationAtNight,
            ["adv_bg_riverside"] = Riverside,
            ["adv_bg_room"] = LivingRoom,
            ["adv_bg_night_park"] = NightPark,
            ["adv_bg_black"] = static b => b.Canvas.Clear(SKColors.Black),
            ["adv_bg_lounge"] = Lounge,
            ["adv_bg_flower_shop"] = FlowerShop,
            ["adv_bg_coffee_shop"] = CoffeeShop,
            ["adv_bg_garage"] = Garage,
            ["adv_bg_rooftop"] = Rooftop,
        };

    /// <summary>
    /// An unknown key throws KeyNotFoundException from the lookup, which runs before Brush.Picture
    /// is called, so no painting is started for it.
    /// </summary>
    public static byte[] Paint(string key) => Brush.Picture(Width, Height, opaque: true, All[key]);

    /// <summary>
    /// Keeps the furniture to the sides: the windows, the board and the desks are placed around an
    /// empty middle. The light, specks and vignette come last so that they lie over all of it.
    /// </summary>
    private static void Classroom(Brush b)
    {
        SceneParts.Room(b, C("#F4EEE4"), C("#F1E6D6"), C("#EADBC6"), C("#C99A6B"), C("#DDB48A"));
        Boards(b, 12, C("#B48458", 90));
        // Windows down the left wall, spring sky and blossom beyond, light falling in across the room.
        for (var i = 0; i < 3; i++)
        {
            // Starts at 0.08, 0.39 and 0.70 along the wall. Each window is 0.25 long, so the last
            // ends at 0.95 and a gap of 0.06 separates neighbours.
            var d0 = 0.08f + i * 0.31f;
            using var pane = LeftWindow(b, d0, d0 + 0.25f, 0.38f, 0.92f);
            b.Fill(pane, C("#A9D6F5"), C("#E6F4FB"));
            // The blossom ovals are larger than what should show, so the pane clips them. Clips
            // add up by intersection: without the Restore, the next window and the rest of the
            // room would be cut to this pane.
            b.Canvas.Save();
            b.Canvas.ClipPath(pane);
            b.Oval(0.05f + i * 0.04f, 0.3f + i * 0.05f, 0.12f, 0.05f, C("#F7C6D3"), 0.01f);
            b.Oval(0.08f + i * 0.04f, 0.36f + i * 0.04f, 0.1f, 0.04f, C("#FADDE4"), 0.01f);
            b.Canvas.Restore();
            // Drawn once the clip is gone, because half of a stroke lies outside its outline and
            // would otherwise be cut away.
            using var frame = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = b.X(0.008f),
                Color = C("#FFFFFF", 230),
            };
            b.Canvas.DrawPath(pane, frame);
        }
        // Both shafts start high at the left, where the windows are, and end low at the right.
        // They come before the blackboard and desks, which therefore cover them.
        b.Shaft(0.02f, 0.25f, 0.75f, 0.95f, 0.12f, 0.42f, C("#FFF3D6", 120));
        b.Shaft(0.1f, 0.32f, 0.92f, 0.88f, 0.08f, 0.3f, C("#FFF3D6", 90));
        // The blackboard and its ledge, a clock above.
        b.Fill(b.R(0.26f, 0.29f, 0.76f, 0.45f), C("#3D6B55"), 0.006f);
        // Smaller than the darker rectangle beneath by 0.01 on each side, which leaves that one
        // showing as a rim.
        b.Fill(b.R(0.27f, 0.3f, 0.75f, 0.44f), C("#4A7C63"), 0.004f);
        b.Oval(0.38f, 0.36f, 0.06f, 0.012f, C("#FFFFFF", 40), 0.01f);
        b.Fill(b.R(0.25f, 0.45f, 0.77f, 0.457f), C("#B68B62"));
        // Radii of 0.028 and 0.014 give about 27 pixels both ways, a round face. The upright hand
        // is about 16 pixels long and the level one about 12, so the clock reads three.
        b.Oval(0.51f, 0.245f, 0.028f, 0.014f, C("#FFFFFF"));
        b.Oval(0.51f, 0.245f, 0.024f, 0.012f, C("#F7F2EA"));
        b.Line(0.51f, 0.245f, 0.51f, 0.237f, 0.003f, C("#6B5A4A"));
        b.Line(0.51f, 0.245f, 0.523f, 0.245f, 0.003f, C("#6B5A4A"));
        // Desks, nearer ones larger.
        for (var row = 0; row < 3; row++)
        {
            // The three rows stand at v 0.63, 0.73 and 0.83 with scales of 0.7, 1.15 and 1.6; s
            // multiplies the sizes as well as the distance from the middle.
            var v = 0.63f + row * 0.1f;
            var s = 0.7f + row * 0.45f;
            foreach (var u in new[] { 0.12f, 0.88f })
            {
                // Pushes a desk outwards as it comes nearer. For u 0.12 the centres are 0.234,
                // 0.063 and -0.108, so the nearest left desk is mostly cropped and the middle
                // stays free.
                var x = 0.5f + (u - 0.5f) * s;
                b.Fill(b.R(x - 0.09f * s, v, x + 0.09f * s, v + 0.012f * s), C("#D8A875"), 0.004f);
                b.Fill(b.R(x - 0.082f * s, v + 0.012f * s, x + 0.082f * s, v + 0.03f * s), C("#8E9AA3"), 0.002f);
                b.Line(x - 0.07f * s, v + 0.03f * s, x - 0.07f * s, v + 0.09f * s, 0.006f * s, C("#7C8790"));
                b.Line(x + 0.07f * s, v + 0.03f * s, x + 0.07f * s, v + 0.09f * s, 0.006f * s, C("#7C8790"));
            }
        }
        b.Light(0.3f, 0.8f, 0.35f, C("#FFF0D0", 70), 0.4f);
        b.Specks(11, 60, b.R(0.05f, 0.3f, 0.7f, 0.8f), 0.0025f, C("#FFFFFF", 120));
        b.Vignette(40);
    }

    /// <summary>
    /// Depth comes from measuring against the back wall: lights, floor pools and skirting are
    /// blended between the picture's edge and the edges of BackWall, so they follow if that
    /// rectangle changes.
    /// </summary>
    private static void Hallway(Brush b)
    {
        var w = BackWall;
        SceneParts.Room(b, C("#F3EFE8"), C("#EDE4D6"), C("#E8DDCD"), C("#B7C2C4"), C("#D7DDDA"));
        // A long corridor: the far end small, bright with a window.
        b.Fill(b.R(0.42f, 0.34f, 0.58f, 0.52f), C("#DCEFF9"));
        b.Light(0.5f, 0.43f, 0.18f, C("#FFF6DE", 200));
        for (var i = 0; i < 4; i++)
        {
            var d0 = 0.05f + i * 0.24f;
            using var pane = LeftWindow(b, d0, d0 + 0.18f, 0.4f, 0.9f);
            b.Fill(pane, C("#B4DDF5"), C("#EAF6FB"));
            // Starts at the middle of the pane: 0.09 is half its length of 0.18, and 0.65 is
            // halfway between 0.4 and 0.9. The lower ends step to the right by 0.08 so that the
            // four shafts fan out.
            b.Shaft(
                LeftWall(d0 + 0.09f, 0.65f).U,
                LeftWall(d0 + 0.09f, 0.65f).V,
                0.55f + i * 0.08f,
                0.96f,
                0.08f,
                0.22f,
                C("#FFF4D8", 90)
            );
        }
        for (var i = 0; i < 3; i++)
        {
            // Doors start at 0.1, 0.4 and 0.7 along the right wall and are 0.16 long, so the last
            // ends at 0.86.
            var d0 = 0.1f + i * 0.3f;
            // The corners go round the outline in order: along the floor, then back along the top.
            // Swapping two of them would make the shape cross itself.
            using var door = b.Shape(
                RightWall(d0, 0),
                RightWall(d0 + 0.16f, 0),
                RightWall(d0 + 0.16f, 0.75f),
                RightWall(d0, 0.75f)
            );
            b.Fill(door, C("#C9A57E"), C("#B18C66"));
            using var glass = b.Shape(
                RightWall(d0 + 0.03f, 0.5f),
                RightWall(d0 + 0.13f, 0.5f),
                RightWall(d0 + 0.13f, 0.7f),
                RightWall(d0 + 0.03f, 0.7f)
            );
            b.Fill(glass, C("#E8F2F5"));
        }
        // Ceiling lights in a row and their sheen on the floor.
        for (var i = 0; i < 4; i++)
        {
            // t is 1 for the nearest light and falls to 0.75, 0.5 and 0.25 towards the far end. It
            // sets height, length and thickness together: half the length shrinks from 0.12 to
            // 0.045 while the lamp sinks from v 0.02 towards the top of the back wall.
            var t = 1 - i / 4f;
            var v = w.Top * (1 - t) + 0.02f * t;
            b.Fill(
                b.R(0.5f - 0.1f * t - 0.02f, v, 0.5f + 0.1f * t + 0.02f, v + 0.008f + 0.01f * t),
                C("#FFFFFF"),
                0.002f
            );
            // Mirrors the lamp on the floor: the nearest one shines close to the foot of the
            // picture, a tenth of the floor's height above it, and the farther ones move up
            // towards the back wall.
            b.Light(0.5f, 1 - (1 - w.Bottom) * (1 - t * 0.9f), 0.15f + 0.1f * t, C("#FFFFFF", 60), 0.3f);
        }
        // Pools of window light across the floor.
        for (var i = 0; i < 4; i++)
        {
            // Falls from 1 to 0.25 like t above. The left side of each pool slides from near the
            // picture's edge towards the corner of the back wall, and its thickness shrinks with
            // the same factor.
            var near = 1 - i / 4f;
            var v = w.Bottom + (1 - w.Bottom) * near * 0.85f;
            using var pool = b.Shape(
                (0.08f * near + w.Left * (1 - near), v - 0.02f * near),
                (0.5f, v - 0.025f * near),
                (0.62f, v + 0.03f * near),
                (0.12f * near + w.Left * (1 - near), v + 0.035f * near)
            );
            b.Fill(pool, C("#FFF6E0", 70), 0.02f);
        }
        // Joins each lower corner of the back wall to the side of the picture, marking where wall
        // meets floor. Drawn after the pools so that they do not tint it.
        b.Line(w.Left, w.Bottom - 0.01f, 0, 0.985f, 0.01f, C("#C2B29B"));
        b.Line(w.Right, w.Bottom - 0.01f, 1, 0.985f, 0.01f, C("#C2B29B"));
        b.Vignette(40);
    }

    /// <summary>
    /// The window view is painted first, then its bars, the lamps, and the tables at either side;
    /// the broad warm glow goes over everything before the vignette.
    /// </summary>
    private static void Cafe(Brush b)
    {
        SceneParts.Room(b, C("#6B4A36"), C("#E9D6BD"), C("#D8BE9E"), C("#7A5238"), C("#A97B58"));
        Boards(b, 10, C("#5C3B27", 90));
        // A wide window on the back wall: a soft street in the afternoon.
        var window = b.R(0.22f, 0.26f, 0.78f, 0.5f);
        b.Wash(window, C("#BFDDEB"), C("#F4E6CF"));
        // Holds the street to the window, as crowns and softened edges can spread past it. Restore
        // must come before the bars, because the sill is wider than the window, 0.2 to 0.8 against
        // 0.22 to 0.78.
        b.Canvas.Save();
        b.Canvas.ClipRect(window);
        b.Soft(
            0.006f,
            () =>
            {
                Tree(b, 3, 0.3f, 0.45f, 0.12f, C("#7FA26E"), C("#9BBF84"), C("#C8E0A4"), 0.4f);
                Tree(b, 4, 0.7f, 0.46f, 0.1f, C("#7FA26E"), C("#9BBF84"), C("#C8E0A4"), 0.4f);
                b.Fill(b.R(0.22f, 0.46f, 0.78f, 0.5f), C("#D9CBB6"));
            }
        );
        b.Canvas.Restore();
        b.Fill(b.R(0.495f, 0.26f, 0.505f, 0.5f), C("#5B3B28"));
        b.Fill(b.R(0.22f, 0.37f, 0.78f, 0.378f), C("#5B3B28"));
        b.Fill(b.R(0.2f, 0.5f, 0.8f, 0.515f), C("#5B3B28"));
        // Pendant lamps with warm glows.
        foreach (var u in new[] { 0.3f, 0.5f, 0.7f })
        {
            // The cord ends at 0.14, slightly below the shade's top at 0.135, so the shade drawn
            // over it leaves no gap.
            b.Line(u, 0, u, 0.14f, 0.002f, C("#3A2A20"));
            using var shade = b.Shape(
                (u - 0.04f, 0.165f),
                (u - 0.012f, 0.135f),
                (u + 0.012f, 0.135f),
                (u + 0.04f, 0.165f)
            );
            b.Fill(shade, C("#E8B96A"), C("#B97A34"));
            // A wide glow first and then a small bright core, which would be dulled if it were
            // drawn beneath the glow.
            b.Light(u, 0.17f, 0.2f, C("#FFC477", 150));
            b.Light(u, 0.168f, 0.03f, C("#FFF4D8"));
        }
        // Round tables and chairs either side.
        foreach (var (u, s) in new[] { (0.14f, 1.2f), (0.86f, 1.2f) })
        {
            b.Oval(u, 0.7f, 0.11f * s, 0.018f * s, C("#F4E8D8"));
            // Sits 0.005 lower and is flatter than the pale oval beneath, so a pale crescent is
            // left along the far edge and reads as the rim of the table.
            b.Oval(u, 0.705f, 0.11f * s, 0.014f * s, C("#C9A57E"));
            b.Line(u, 0.71f, u, 0.8f, 0.01f, C("#4E3526"));
            b.Oval(u, 0.8f, 0.05f, 0.006f, C("#4E3526"));
            b.Oval(u - 0.02f, 0.69f, 0.015f, 0.006f, C("#FFFFFF"));
        }
        b.Fill(b.R(0.0f, 0.56f, 0.16f, 0.6f), C("#6E8F56"), 0.01f, 0.004f);
        Tree(b, 7, 0.9f, 0.55f, 0.08f, C("#4F7A4A"), C("#6E9A5E"), C("#9CC37F"), 0);
        // The pot comes after the plant so that it hides the foot of it.
        b.Fill(b.R(0.86f, 0.55f, 0.94f, 0.62f), C("#D9C2A3"), 0.01f);
        b.Light(0.5f, 0.42f, 0.45f, C("#FFE1B0", 60));
        b.Vignette(60);
    }

    /// <summary>
    /// Sky, distant trees, grass, path and near trees go on in that order, each hiding the lower
    /// end of what stands behind it.
    /// </summary>
    private static void Park(Brush b)
    {
        Sky(b, 0, 0.6f, C("#7FB8E8"), C("#B9DDF4"), C("#E9F4F4"));
        Clouds(b, 5, 6, b.R(0.05f, 0.06f, 0.95f, 0.3f), C("#FFFFFF", 210), C("#FFFFFF"));
        b.Soft(
            0.01f,
            () =>
            {
                Tree(b, 21, 0.3f, 0.5f, 0.16f, C("#88AE88"), C("#A5C79B"), C("#C9E2B3"), 0.3f);
                Tree(b, 22, 0.62f, 0.49f, 0.18f, C("#88AE88"), C("#A5C79B"), C("#C9E2B3"), 0.3f);
            }
        );
        // Starts at 0.52 although the sky reaches 0.6. The overlap avoids a seam at the horizon
        // and plants the distant trees in the grass.
        b.Wash(0.52f, 1, C("#9FCB7E"), C("#7FB468"), C("#6FA25C"));
        // The path winding towards the back.
        using (var path = b.Shape((0.44f, 0.53f), (0.56f, 0.53f), (0.95f, 1), (0.05f, 1)))
            b.Fill(path, C("#E8D9BC"), C("#D6C2A0"));
        // The near trees are about twice the size of the distant ones and stand at the sides, u
        // 0.08 and 0.95, framing the path without closing the middle.
        Tree(b, 31, 0.08f, 0.42f, 0.3f, C("#3F7147"), C("#5D9256"), C("#A3CB78"));
        Tree(b, 32, 0.95f, 0.38f, 0.34f, C("#3F7147"), C("#5D9256"), C("#A3CB78"));
        // Dappled light on the path, a bench and a lamp.
        b.Bokeh(41, 22, b.R(0.1f, 0.6f, 0.9f, 0.98f), 0.015f, 0.04f, C("#FFF8D8", 120));
        b.Fill(b.R(0.7f, 0.66f, 0.9f, 0.675f), C("#9A6A45"), 0.003f);
        b.Fill(b.R(0.7f, 0.64f, 0.9f, 0.65f), C("#9A6A45"), 0.003f);
        b.Line(0.72f, 0.675f, 0.72f, 0.7f, 0.005f, C("#4A4A4A"));
        b.Line(0.88f, 0.675f, 0.88f, 0.7f, 0.005f, C("#4A4A4A"));
        Lamp(b, 0.24f, 0.46f, 0.68f, 0.9f, C("#4A5058"), C("#FFFFFF", 0));
        b.Light(0.0f, 0.1f, 0.6f, C("#FFF4D0", 110));
        // Begins outside the picture, at u -0.05, so the source of the light stays out of sight;
        // it agrees with the glow at the top left.
        b.Shaft(-0.05f, 0.05f, 0.6f, 0.9f, 0.1f, 0.4f, C("#FFF6DA", 70));
        b.Vignette(35);
    }

    /// <summary>
    /// Builds the houses from a perspective scheme: t is the way from the picture's side, 0, to the
    /// vanishing point, 1, and the local functions turn it into positions. A change to the
    /// vanishing point moves the rows of houses, but the road and the horizon are given as separate
    /// numbers.
    /// </summary>
    private static void Street(Brush b)
    {
        Sky(b, 0, 0.56f, C("#7DB9EA"), C("#BFDFF5"), C("#F3EFE6"));
        Clouds(b, 8, 5, b.R(0.1f, 0.04f, 0.9f, 0.26f), C("#FFFFFF", 200), C("#FFFFFF"));
        b.Light(0.85f, 0.05f, 0.5f, C("#FFF6DA", 140));
        // Far buildings at the end of the street, pale in the haze.
        b.Soft(0.004f, () => Skyline(b, 13, 0.53f, 0.05f, 0.16f, C("#D6DCE6"), C("#C5CDDA"), null));
        // The two rows of buildings in perspective: each facade a quad towards the vanishing point.
        var vanish = (U: 0.5f, V: 0.52f);
        // The fixed seed gives the same street on each run. A house takes three draws in order,
        // for its roof, wall colour and awning, so adding or moving a draw changes the houses
        // after it.
        var random = new Random(14);
        for (var side = -1; side <= 1; side += 2)
        {
            var edge = side < 0 ? 0f : 1f;
            for (var i = 0; i < 4; i++)
            {
                // Moves from the picture's side towards the vanishing point. On the left, t 0.2
                // gives u 0.1 and t 0.8 gives u 0.4; on the right these become 0.9 and 0.6.
                float Lerp(float a, float t) => a + (vanish.U - a) * t;
                // Four houses of 0.2 each, so a row stops at t 0.8 and leaves the end of the
                // street open.
                var t0 = i * 0.2f;
                var t1 = t0 + 0.2f;
                // The roof line at the picture's side, somewhere from 0.02 to 0.2. The houses
                // differ in height because each has its own value, which TopAt captures.
                var top0 = 0.02f + 0.18f * random.NextSingle();
                var u0 = Lerp(edge - side * 0.0f, t0);
                var u1 = Lerp(edge, t1);
                // The factor 0.9 makes the roofs fall a little more slowly than true perspective.
                // With top0 at 0.1, the roof reaches about 0.40 at t 0.8 instead of 0.436.
                float TopAt(float t) => top0 + (vanish.V - top0) * t * 0.9f;
                float FootAt(float t) => 0.92f + (vanish.V - 0.92f) * t;
                var colour = new[] { C("#F1E5D6"), C("#E4D4C3"), C("#F5ECE2"), C("#E8DCCF") }[random.Next(4)];
                // The light stands at the upper right, so the left row faces it and keeps its full
                // colour, while the right row is shaded to 0.93 and below.
                using (var facade = b.Shape((u0, TopAt(t0)), (u1, TopAt(t1)), (u1, FootAt(t1)), (u0, FootAt(t0))))
                    b.Fill(facade, Shade(colour, side < 0 ? 1 : 0.93f), Shade(colour, side < 0 ? 0.92f : 0.86f));
                // Rows of windows, and a shop front with an awning at street level.
                for (var row = 0; row < 6; row++)
                {
                    // Height on the wall as a share, 0 at the foot and 1 at the roof. The six rows
                    // start at 0.36 and the topmost ends at 0.915.
                    var up0 = 0.36f + row * 0.1f;
                    var up1 = up0 + 0.055f;
                    float Wall(float t, float up) => FootAt(t) + (TopAt(t) - FootAt(t)) * up;
                    for (var col = 0; col < 3; col++)
                    {
                        // Panes start 0.012, 0.072 and 0.132 into the house and are 0.04 wide, so
                        // the last ends at 0.172 of the 0.2 available.
                        var ta = t0 + (col * 0.3f + 0.06f) * 0.2f;
                        var tb = ta + 0.04f;
                        // v grows downwards, so this leaves out a pane whose upper edge would lie
                        // less than 0.005 below the roof.
                        if (Wall(ta, up1) < TopAt(ta) + 0.005f)
                            continue;
                        using var pane = b.Shape(
                            (Lerp(edge, ta), Wall(ta, up1)),
                            (Lerp(edge, tb), Wall(tb, up1)),
                            (Lerp(edge, tb), Wall(tb, up0)),
                            (Lerp(edge, ta), Wall(ta, up0))
                        );
                        b.Fill(pane, C("#9CC4E2"), C("#D9ECF6"));
                    }
                }
                var awning = new[] { C("#E58C8C"), C("#7DB6A5"), C("#E9B86A"), C("#9DA9D9") }[random.Next(4)];
                float Shop(float t, float up) => FootAt(t) + (TopAt(t) - FootAt(t)) * up;
                using (
                    var front = b.Shape(
                        (u0, Shop(t0, 0.24f)),
                        (u1, Shop(t1, 0.24f)),
                        (u1, Shop(t1, 0)),
                        (u0, Shop(t0, 0))
                    )
                )
                    b.Fill(front, C("#FFF1D6"), C("#F3DDB8"));
                using (
                    var cover = b.Shape(
                        (u0, Shop(t0, 0.3f)),
                        (u1, Shop(t1, 0.3f)),
                        (u1, Shop(t1, 0.24f)),
                        (u0, Shop(t0, 0.24f))
                    )
                )
                    b.Fill(cover, awning, Shade(awning, 0.85f));
            }
        }
        b.Wash(0.52f, 1, C("#C9C3BE"), C("#A9A4A2"));
        // Narrows from 0.64 of the width at the foot to 0.06 at the horizon, which it meets at the
        // height of the vanishing point.
        using (var walk = b.Shape((0.47f, 0.52f), (0.53f, 0.52f), (0.82f, 1), (0.18f, 1)))
            b.Fill(walk, C("#8E8C90"), C("#74737A"));
        // Each dash is twice as long as the one behind it, 0.04, 0.08 and 0.16, and thicker too,
        // which gives the road its depth.
        b.Line(0.5f, 0.56f, 0.5f, 0.6f, 0.004f, C("#FFFFFF", 200));
        b.Line(0.5f, 0.65f, 0.5f, 0.73f, 0.007f, C("#FFFFFF", 200));
        b.Line(0.5f, 0.8f, 0.5f, 0.96f, 0.012f, C("#FFFFFF", 200));
        Tree(b, 51, 0.1f, 0.56f, 0.14f, C("#4E7F52"), C("#6FA064"), C("#A8D08A"));
        Tree(b, 52, 0.9f, 0.55f, 0.14f, C("#4E7F52"), C("#6FA064"), C("#A8D08A"));
        Lamp(b, 0.25f, 0.5f, 0.7f, 0.8f, C("#5A6068"), C("#FFFFFF", 0));
        Lamp(b, 0.75f, 0.5f, 0.7f, 0.8f, C("#5A6068"), C("#FFFFFF", 0));
        b.Shaft(0.95f, 0.0f, 0.35f, 0.9f, 0.1f, 0.5f, C("#FFF6DA", 70));
        b.Vignette(35);
    }

    /// <summary>
    /// Gives the table of scenes a method with a lone Brush, since the shared one also takes the
    /// time of day.
    /// </summary>
    private static void Station(Brush b) => Station(b, night: false);

    /// <summary>The same platform near midnight: the city lit against a dark sky, the first snow coming down.</summary>
    private static void StationAtNight(Brush b) => Station(b, night: true);

    /// <summary>
    /// One layout for both times of day: positions are shared while night picks the colours, and
    /// the two versions part for good at the closing effects. A change to the roof, pillars or
    /// rails shows in both pictures.
    /// </summary>
    private static void Station(Brush b, bool night)
    {
        if (night)
        {
            Sky(b, 0, 0.62f, C("#0C1230"), C("#1C2552"), C("#33407A"), C("#4E5A92"));
            b.Light(0.5f, 0.58f, 0.35f, C("#8090D0", 70));
            // Takes the same number, heights and base line as the evening branch, so it is the
            // same city and the colours alone differ.
            Skyline(b, 61, 0.6f, 0.04f, 0.14f, C("#2E3460", 220), C("#262B52"), C("#FFD98C"));
        }
        else
        {
            Sky(b, 0, 0.62f, C("#6C6FA8"), C("#E58E86"), C("#F8C58E"), C("#FDE4B8"));
            b.Light(0.7f, 0.5f, 0.3f, C("#FFD9A0", 200));
            Skyline(b, 61, 0.6f, 0.04f, 0.14f, C("#9C7E93", 200), C("#7D6680"), C("#FFE6A8"));
        }
        // The platform roof, its pillars and hanging lights.
        using (var roof = b.Shape((0, 0), (1, 0), (1, 0.1f), (0.62f, 0.28f), (0.38f, 0.28f), (0, 0.1f)))
            b.Fill(roof, night ? C("#1C1B2A") : C("#3F3A4C"), night ? C("#2C2A3C") : C("#5A5064"));
        // The outer pair has a scale of 1.4 and the inner pair 0.8, so the pillars are 0.042 and
        // 0.024 wide and the outer ones look closer. Their lights grow with them.
        foreach (var (u, s) in new[] { (0.06f, 1.4f), (0.3f, 0.8f), (0.7f, 0.8f), (0.94f, 1.4f) })
        {
            b.Fill(b.R(u - 0.015f * s, 0.1f, u + 0.015f * s, 0.75f + 0.1f * s), night ? C("#262434") : C("#4E4759"));
            b.Light(u, 0.2f, (night ? 0.07f : 0.05f) * s, night ? C("#FFF1CC", 230) : C("#FFEBC0", 200));
        }
        // Rails and the platform edge with its yellow line.
        var rail = night ? C("#C8CCE8", 150) : C("#F6C98C", 200);
        // The track bed and then the platform cover the picture from 0.6 down, so the rails and
        // the yellow line must follow their own surfaces.
        b.Wash(0.6f, 0.7f, night ? C("#2E2C40") : C("#6E6272"), night ? C("#242234") : C("#5A5060"));
        b.Line(0, 0.655f, 1, 0.64f, 0.004f, rail);
        b.Line(0, 0.685f, 1, 0.67f, 0.004f, rail);
        b.Wash(0.7f, 1, night ? C("#6E6A80") : C("#B8A9A8"), night ? C("#4C4A5E") : C("#968686"));
        b.Fill(b.R(0, 0.705f, 1, 0.72f), night ? C("#D8B84E") : C("#F2CF5A"));
        if (night)
        {
            // Lamplight pooled under the roof's lights; fine flakes far off, a few larger ones close by.
            b.Light(0.3f, 0.82f, 0.32f, C("#FFE2A8", 70), 0.3f);
            b.Light(0.7f, 0.82f, 0.32f, C("#FFE2A8", 70), 0.3f);
            // The fine flakes stop at 0.72, the platform's edge, and so stay in the distance. The
            // larger ones, two and a half times the size, fall over the whole height and in front
            // of everything.
            b.Specks(64, 220, b.R(0, 0.1f, 1, 0.72f), 0.0018f, C("#FFFFFF", 170));
            b.Specks(65, 70, b.R(0, 0.05f, 1, 1), 0.0045f, C("#FFFFFF", 210));
            b.Vignette(85);
            // Ends the night picture here; the evening's warm glow and blurred lights below must
            // not be laid over it.
            return;
        }
        b.Specks(62, 30, b.R(0, 0.72f, 1, 1), 0.002f, C("#FFFFFF", 60));
        b.Light(0.72f, 0.85f, 0.5f, C("#FFC890", 80), 0.3f);
        b.Bokeh(63, 14, b.R(0, 0.35f, 1, 0.6f), 0.01f, 0.03f, C("#FFE2A6", 160), C("#FFB9A0", 140));
        b.Vignette(55);
    }

    /// <summary>
    /// The sun at u 0.62 rules the scene: its halo and core, the glitter on the water and the glow
    /// on the near bank share that position and have to move together.
    /// </summary>
    private static void Riverside(Brush b)
    {
        Sky(b, 0, 0.56f, C("#5E6FA8"), C("#C98BA8"), C("#F5A98A"), C("#FFD7A0"));
        Clouds(b, 71, 5, b.R(0, 0.08f, 1, 0.32f), C("#F3A9A0", 170), C("#FFE0B8", 220));
        // The wide halo goes first so that the small white core stays clear on top of it.
        b.Light(0.62f, 0.52f, 0.25f, C("#FFE7B0", 230));
        b.Light(0.62f, 0.52f, 0.04f, C("#FFFFFF"));
        // A far bank with a bridge, the water catching the sun.
        Skyline(b, 72, 0.55f, 0.02f, 0.07f, C("#8C6C8C", 200), C("#6E5774"), null);
        // Starts at the base line of the far bank and covers whatever reaches below it; the near
        // bank later hides its lower edge in turn.
        b.Wash(0.55f, 0.78f, C("#F1B79A"), C("#B8869C"), C("#6E6A96"));
        // Eighteen strokes from v 0.56 to 0.764, just short of the water's end at 0.78. They widen
        // from 0.04 to 0.244 as they come nearer.
        for (var i = 0; i < 18; i++)
        {
            var v = 0.56f + i * 0.012f;
            var half = 0.02f + i * 0.006f;
            // The number given with the colour drops by 8 for each stroke, from 200 to 64, and so
            // stays within a byte. With 26 strokes or more it would go below zero and wrap round.
            b.Line(0.62f - half, v, 0.62f + half, v, 0.002f + i * 0.0002f, C("#FFE9C0", (byte)(200 - i * 8)));
        }
        using (var bridge = b.Shape((0, 0.45f), (1, 0.42f), (1, 0.44f), (0, 0.47f)))
            b.Fill(bridge, C("#5B4A66"));
        // Six piers from u 0.05 to 0.95, ending at 0.56, just inside the water.
        for (var u = 0.05f; u < 1; u += 0.18f)
            b.Fill(b.R(u, 0.445f, u + 0.015f, 0.56f), C("#5B4A66"));
        // The near bank: grass slope and a path.
        using (var bank = b.Shape((0, 0.72f), (0.4f, 0.76f), (1, 0.74f), (1, 1), (0, 1)))
            b.Fill(bank, C("#8C9A62"), C("#5E6E44"));
        using (var walk = b.Shape((0, 0.83f), (1, 0.8f), (1, 0.9f), (0, 0.94f)))
            b.Fill(walk, C("#D8B894"), C("#B89274"));
        b.Specks(73, 80, b.R(0, 0.74f, 1, 1), 0.002f, C("#FFE2A0", 90));
        b.Light(0.62f, 0.85f, 0.5f, C("#FFC58A", 70), 0.25f);
        b.Vignette(50);
    }

    /// <summary>
    /// Works from the window outwards: view, frame, curtains, rod, then the furniture and the
    /// evening light over it all.
    /// </summary>
    private static void LivingRoom(Brush b)
    {
        SceneParts.Room(b, C("#EFE3D6"), C("#F3E6D8"), C("#E6D3C0"), C("#C69B76"), C("#DDB893"));
        Boards(b, 9, C("#AC8058", 80));
        // A window with an evening sky, curtains either side.
        var window = b.R(0.32f, 0.26f, 0.68f, 0.5f);
        b.Wash(window, C("#A7B8E0"), C("#F2B9A8"), C("#FFDDB0"));
        // Keeps the skyline within the window. The frame bars follow the Restore because they
        // reach 0.01 past the window on both sides.
        b.Canvas.Save();
        b.Canvas.ClipRect(window);
        Skyline(b, 81, 0.5f, 0.02f, 0.06f, C("#C79AA6"), C("#AA8498"), C("#FFE2B0"));
        b.Canvas.Restore();
        b.Fill(b.R(0.495f, 0.26f, 0.505f, 0.5f), C("#FFFFFF"));
        b.Fill(b.R(0.31f, 0.25f, 0.69f, 0.262f), C("#FFFFFF"));
        b.Fill(b.R(0.31f, 0.5f, 0.69f, 0.515f), C("#FFFFFF"));
        foreach (var (l, r) in new[] { (0.26f, 0.35f), (0.65f, 0.74f) })
        {
            // The curtains cover 0.03 of the window at each side, so they have to come after the
            // view and the frame.
            b.Wash(b.R(l, 0.22f, r, 0.58f), C("#F6D2C8"), C("#EDB9AE"));
            // Three folds to a curtain, for example at 0.28, 0.31 and 0.34 on the left one, which
            // ends at 0.35.
            for (var u = l + 0.02f; u < r; u += 0.03f)
                b.Line(u, 0.23f, u, 0.58f, 0.004f, C("#D99C90", 80), 0.003f);
        }
        b.Fill(b.R(0.24f, 0.215f, 0.76f, 0.222f), C("#B98E6B"));
        // A sofa with cushions, a low table, a shelf with a lamp.
        b.Fill(b.R(0.0f, 0.6f, 0.3f, 0.72f), C("#A8B9C9"), 0.03f);
        // The seat overlaps the back of the sofa and reaches further into the room, to 0.33
        // against 0.3.
        b.Fill(b.R(0.0f, 0.67f, 0.33f, 0.78f), C("#93A6B8"), 0.03f);
        b.Oval(0.2f, 0.66f, 0.05f, 0.03f, C("#F6D58F"));
        b.Fill(b.R(0.7f, 0.42f, 0.98f, 0.66f), C("#C8A078"), 0.01f);
        // Shelves at 0.46, 0.52 and 0.58; the books stand on v and are painted upwards from it.
        for (var v = 0.46f; v < 0.64f; v += 0.06f)
        {
            b.Fill(b.R(0.72f, v, 0.96f, v + 0.006f), C("#A97E57"));
            // Seeded from the shelf's height, so the shelves differ from each other but repeat on
            // each run. Moving a shelf may therefore change its books.
            var random = new Random((int)(v * 100));
            // Books are 0.018 wide at steps of 0.025, which leaves a gap of 0.007. Their height is
            // between 0.035 and 0.045, less than the spacing of 0.06, so they do not reach the
            // board above.
            for (var u = 0.73f; u < 0.94f; u += 0.025f)
                b.Fill(
                    b.R(u, v - 0.035f - (float)random.NextDouble() * 0.01f, u + 0.018f, v),
                    new[] { C("#D9897A"), C("#8DB3A5"), C("#E8C87A"), C("#9CA6D0") }[random.Next(4)]
                );
        }
        b.Fill(b.R(0.8f, 0.37f, 0.86f, 0.42f), C("#F3E2C2"), 0.01f);
        // Centred on the lamp that stands on the cabinet's top edge at 0.42, and drawn last so
        // that it also warms the books below.
        b.Light(0.83f, 0.4f, 0.2f, C("#FFD08A", 170));
        b.Oval(0.5f, 0.85f, 0.3f, 0.06f, C("#E9C6B6", 200), 0.01f);
        b.Light(0.5f, 0.4f, 0.45f, C("#FFD2A8", 80));
        b.Shaft(0.5f, 0.38f, 0.5f, 1.0f, 0.3f, 0.7f, C("#FFD9B0", 50));
        b.Vignette(50);
    }

    private static void NightPark(Brush b)
    {
        Sky(b, 0, 0.6f, C("#0E1638"), C("#23306A"), C("#41508C"), C("#6A6FA6"));
        // The stars stop at 0.45, above the skyline's base; the glow and then the moon are painted
        // over them.
        b.Specks(91, 160, b.R(0, 0, 1, 0.45f), 0.0022f, C("#FFFFFF", 230));
        b.Light(0.74f, 0.12f, 0.16f, C("#C8D6FF", 120));
        // Radii of 0.045 and 0.022 come to about 43 pixels each way, so the moon is round.
        b.Oval(0.74f, 0.12f, 0.045f, 0.022f, C("#FDF6E0"));
        b.Soft(0.012f, () => Skyline(b, 92, 0.56f, 0.03f, 0.1f, C("#2A2D58"), C("#23264C"), C("#FFD896")));
        // Covers the skyline from 0.55 down, just above its base line at 0.56, so no gap opens
        // between the city and the lawn.
        b.Wash(0.55f, 1, C("#1E2B4A"), C("#141D36"));
        using (var path = b.Shape((0.44f, 0.56f), (0.56f, 0.56f), (0.95f, 1), (0.05f, 1)))
            b.Fill(path, C("#3A4266"), C("#2C3352"));
        Tree(b, 93, 0.06f, 0.38f, 0.3f, C("#0F1A2E"), C("#1B2A44"), C("#2C4060"));
        Tree(b, 94, 0.96f, 0.36f, 0.32f, C("#0F1A2E"), C("#1B2A44"), C("#2C4060"));
        Lamp(b, 0.22f, 0.44f, 0.7f, 1.0f, C("#1A1E2C"), C("#FFD9A0", 200));
        // Smaller, and with its foot at 0.66 instead of 0.7, so it looks farther off than the left
        // lamp. The pool of light below belongs to the left one, at u 0.22.
        Lamp(b, 0.8f, 0.47f, 0.66f, 0.7f, C("#1A1E2C"), C("#FFD9A0", 200));
        b.Light(0.22f, 0.78f, 0.3f, C("#FFCF8E", 80), 0.3f);
        b.Bokeh(95, 26, b.R(0, 0.4f, 1, 0.62f), 0.01f, 0.035f, C("#FFD89A", 170), C("#A9B8FF", 130), C("#FFB3C6", 120));
        b.Vignette(80);
    }

    /// <summary>
    /// Dark room first, then the bright window, and the piano and armchair over its lower corners.
    /// The furniture is nearly black or deep red, so it is the sheen, the keys and the lamps that
    /// make the shapes readable.
    /// </summary>
    private static void Lounge(Brush b)
    {
        SceneParts.Room(b, C("#2A1E26"), C("#3A2A30"), C("#33242B"), C("#3C2A26"), C("#5A3E34"));
        // A tall window: the city at night, out of focus.
        var window = b.R(0.2f, 0.22f, 0.8f, 0.58f);
        b.Wash(window, C("#0F1836"), C("#27305E"), C("#4A3E6E"));
        // The softened skyline and the blurred lights both spread, so both are painted inside the
        // clip; the window bars come after it.
        b.Canvas.Save();
        b.Canvas.ClipRect(window);
        b.Soft(0.006f, () => Skyline(b, 111, 0.58f, 0.06f, 0.2f, C("#1B2046"), C("#151935"), C("#FFD48C")));
        b.Bokeh(112, 40, window, 0.008f, 0.03f, C("#FFD08A", 190), C("#FFB0C8", 150), C("#9FB8FF", 150));
        b.Canvas.Restore();
        // Five bars at steps of 0.15 from 0.2 to 0.8. The limit is 0.81 so that rounding in the
        // repeated float additions cannot drop the last one.
        for (var u = 0.2f; u <= 0.81f; u += 0.15f)
            b.Fill(b.R(u - 0.004f, 0.22f, u + 0.004f, 0.58f), C("#1A1216"));
        // A chandelier of small lights.
        b.Light(0.5f, 0.1f, 0.28f, C("#FFCF86", 120));
        for (var i = 0; i < 9; i++)
        {
            // Nine lights, 40 degrees apart, on a flattened ring of about 86 by 23 pixels, which
            // looks like a circle seen from nearly level.
            var a = i / 9f * MathF.PI * 2;
            b.Light(0.5f + MathF.Cos(a) * 0.09f, 0.1f + MathF.Sin(a) * 0.012f, 0.02f, C("#FFF2CC"));
        }
        // The grand piano at the right, lid raised, with a sheen.
        using (var lid = b.Shape((0.58f, 0.52f), (0.96f, 0.4f), (1.02f, 0.44f), (0.7f, 0.58f)))
            b.Fill(lid, C("#0B0A0E"), C("#1D1A22"));
        // Follows the lid so that the case covers its lower edge. The points at u 1.05 lie beyond
        // the picture, so the piano is cropped at the right.
        using (var body = b.Shape((0.56f, 0.58f), (0.72f, 0.56f), (1.05f, 0.6f), (1.05f, 0.68f), (0.56f, 0.66f)))
            b.Fill(body, C("#141218"), C("#07060A"));
        b.Fill(b.R(0.56f, 0.645f, 0.78f, 0.66f), C("#F2EEE6"));
        // The dark keys take the upper half of the white strip, 0.645 to 0.653. The last starts at
        // 0.769 and ends at 0.774, still within the strip's end at 0.78.
        for (var u = 0.565f; u < 0.78f; u += 0.012f)
            b.Fill(b.R(u, 0.645f, u + 0.005f, 0.653f), C("#141218"));
        b.Line(0.6f, 0.53f, 0.92f, 0.42f, 0.003f, C("#FFFFFF", 90), 0.002f);
        b.Line(0.6f, 0.67f, 0.6f, 0.8f, 0.012f, C("#0A090C"));
        b.Line(0.98f, 0.68f, 0.98f, 0.84f, 0.014f, C("#0A090C"));
        // Warm lamps and an armchair on the left, a gleam across the floor.
        b.Fill(b.R(0.0f, 0.6f, 0.24f, 0.8f), C("#6E2E38"), 0.03f);
        b.Fill(b.R(0.0f, 0.7f, 0.28f, 0.84f), C("#5A2530"), 0.03f);
        b.Line(0.12f, 0.4f, 0.12f, 0.6f, 0.005f, C("#B48C52"));
        // Placed over the top of the lamp's stand, whose line starts at 0.4, inside the shade; the
        // glow then covers both.
        using (var shade = b.Shape((0.08f, 0.42f), (0.1f, 0.37f), (0.14f, 0.37f), (0.16f, 0.42f)))
            b.Fill(shade, C("#F5D9A0"), C("#D9A860"));
        b.Light(0.12f, 0.41f, 0.22f, C("#FFC47A", 160));
        b.Light(0.5f, 0.85f, 0.45f, C("#FFB070", 60), 0.25f);
        b.Vignette(90);
    }

    /// <summary>
    /// Puts the tall stands at the sides and a single low row in the middle, so that the window
    /// above the middle stays open.
    /// </summary>
    private static void FlowerShop(Brush b)
    {
        SceneParts.Room(b, C("#F6F1EA"), C("#F3EEE4"), C("#E9E3D7"), C("#C9B8A2"), C("#E0D3C0"));
        // The shop window at the back, morning light, a street beyond.
        var window = b.R(0.24f, 0.24f, 0.76f, 0.52f);
        b.Wash(window, C("#CDE7F2"), C("#F7F2E6"));
        b.Canvas.Save();
        b.Canvas.ClipRect(window);
        b.Soft(
            0.006f,
            () =>
            {
                Tree(b, 125, 0.3f, 0.47f, 0.14f, C("#8DB488"), C("#A8CC9A"), C("#D2E8BC"), 0.4f);
                Tree(b, 126, 0.72f, 0.46f, 0.12f, C("#8DB488"), C("#A8CC9A"), C("#D2E8BC"), 0.4f);
                b.Fill(b.R(0.24f, 0.48f, 0.76f, 0.52f), C("#E2D8C8"));
            }
        );
        b.Canvas.Restore();
        Boards(b, 10, C("#B9A58A", 110));
        b.Fill(b.R(0.495f, 0.24f, 0.505f, 0.52f), C("#6E8E6A"));
        b.Fill(b.R(0.23f, 0.23f, 0.77f, 0.24f), C("#6E8E6A"));
        b.Light(0.5f, 0.3f, 0.4f, C("#FFF6DE", 150));
        // The two shafts start at the window and lean away from each other, from 0.35 to 0.2 and
        // from 0.65 to 0.8, so the middle is not washed out.
        b.Shaft(0.35f, 0.3f, 0.2f, 1, 0.1f, 0.35f, C("#FFF6DC", 80));
        b.Shaft(0.65f, 0.3f, 0.8f, 1, 0.1f, 0.35f, C("#FFF6DC", 80));
        // Tiered stands of buckets, bright bunches of flowers.
        var random = new Random(121);
        SKColor[] blooms =
        [
            C("#F59AB5"),
            C("#F7D36B"),
            C("#FFFFFF"),
            C("#E76F7E"),
            C("#B59AE0"),
            C("#F5B27A"),
            C("#FBE0EA"),
        ];
        foreach (
            var (u0, u1, v0, rows) in new[] { (0.0f, 0.3f, 0.5f, 3), (0.7f, 1.0f, 0.5f, 3), (0.3f, 0.7f, 0.62f, 1) }
        )
        {
            for (var row = 0; row < rows; row++)
            {
                // Tiers are 0.09 apart. The side stands have theirs at 0.5, 0.59 and 0.68, and the
                // middle one its single tier at 0.62.
                var v = v0 + row * 0.09f;
                b.Fill(b.R(u0, v + 0.03f, u1, v + 0.04f), C("#A98C6C"));
                // Five buckets to a tier at the sides, such as 0.03 to 0.27, and six in the
                // middle. They are 0.044 wide at steps of 0.06, so they do not touch.
                for (var u = u0 + 0.03f; u < u1 - 0.02f; u += 0.06f)
                {
                    b.Fill(b.R(u - 0.022f, v, u + 0.022f, v + 0.032f), C("#B9C2C4"), 0.004f);
                    b.Oval(u, v - 0.008f, 0.03f, 0.012f, C("#5E8E4E"));
                    // One colour for a whole bucket; its seven blossoms vary in brightness from
                    // 0.9 to 1.1. A bucket takes 22 draws from the one generator, so adding a
                    // bucket or a blossom changes the flowers in those painted after it.
                    var colour = blooms[random.Next(blooms.Length)];
                    for (var k = 0; k < 7; k++)
                        b.Oval(
                            u + ((float)random.NextDouble() - 0.5f) * 0.05f,
                            v - 0.015f - (float)random.NextDouble() * 0.02f,
                            0.01f,
                            0.005f,
                            Shade(colour, 0.9f + 0.2f * (float)random.NextDouble())
                        );
                }
            }
        }
        // Hanging greenery at the top.
        for (var i = 0; i < 5; i++)
        {
            var u = 0.1f + i * 0.2f;
            b.Line(u, 0, u, 0.08f, 0.002f, C("#8A7A66"));
            b.Oval(u, 0.09f, 0.035f, 0.012f, C("#C9A57E"));
            // The plant follows its pot and hangs over it; a different number goes to each of the
            // five, 130 to 134.
            Tree(b, 130 + i, u, 0.12f, 0.06f, C("#4F7F4C"), C("#6FA064"), C("#A8D08A"), 0);
        }
        b.Wash(0.82f, 1, C("#000000", 0), C("#6A5A48", 40));
        b.Vignette(35);
    }

    /// <summary>
    /// A dark scene held together by its lamps: the shelves, counter and booth are painted plainly,
    /// and the amber glows laid over them give the warmth.
    /// </summary>
    private static void CoffeeShop(Brush b)
    {
        SceneParts.Room(b, C("#2F2019"), C("#6B4A33"), C("#5A3D2A"), C("#3A2619"), C("#5A3B27"));
        Boards(b, 8, C("#24170F", 120));
        // Shelves of jars and cups behind the counter, lit from above.
        for (var v = 0.28f; v < 0.5f; v += 0.07f)
        {
            b.Fill(b.R(0.18f, v, 0.82f, v + 0.007f), C("#3A2619"));
            // Seeded from the shelf's height, so the four shelves hold different rows that repeat
            // on each run.
            var random = new Random((int)(v * 1000));
            for (var u = 0.2f; u < 0.8f; u += 0.045f)
            {
                var kind = random.Next(3);
                var colour = kind switch
                {
                    0 => C("#E9DCC8"),
                    1 => C("#C58B52", 220),
                    _ => C("#8FA58E"),
                };
                // The jar stands on the shelf and is 0.035 high, half the spacing of 0.07. The
                // next line adds a narrow highlight near its left side, so it has to come second.
                b.Fill(b.R(u, v - 0.035f, u + 0.028f, v), colour, 0.006f);
                b.Fill(b.R(u + 0.004f, v - 0.03f, u + 0.01f, v - 0.006f), C("#FFFFFF", 70), 0.003f);
            }
        }
        // Amber glass pendant lights.
        foreach (var u in new[] { 0.28f, 0.5f, 0.72f })
        {
            b.Line(u, 0, u, 0.15f, 0.002f, C("#1A110C"));
            // The bright oval sits inside the amber one and a little above its centre, and the
            // wide glow comes last to cover both.
            b.Oval(u, 0.17f, 0.035f, 0.02f, C("#E0902F"));
            b.Oval(u, 0.165f, 0.02f, 0.01f, C("#FFD07A"));
            b.Light(u, 0.18f, 0.22f, C("#FFAA55", 150));
        }
        // The counter with a coffee siphon and cups.
        b.Fill(b.R(0.1f, 0.55f, 0.9f, 0.58f), C("#8A5C3A"));
        b.Fill(b.R(0.1f, 0.58f, 0.9f, 0.7f), C("#4A2F1E"));
        for (var u = 0.12f; u < 0.9f; u += 0.1f)
            b.Line(u, 0.59f, u, 0.69f, 0.002f, C("#3A2417"));
        // The lower bowl's top at 0.51 meets the tube, which runs up to 0.47, and the upper bowl's
        // lowest point is 0.472, so the three parts join as one siphon.
        b.Oval(0.3f, 0.53f, 0.022f, 0.02f, C("#F3EEE6", 200));
        b.Fill(b.R(0.296f, 0.47f, 0.304f, 0.51f), C("#D0D6D8", 200));
        b.Oval(0.3f, 0.46f, 0.016f, 0.012f, C("#E8F0F2", 150));
        b.Oval(0.68f, 0.545f, 0.02f, 0.006f, C("#F4EEE6"));
        b.Fill(b.R(0.665f, 0.535f, 0.695f, 0.55f), C("#F4EEE6"), 0.004f);
        // A booth and a stained-glass lamp at the front left.
        b.Fill(b.R(0, 0.66f, 0.2f, 0.9f), C("#7A2E2A"), 0.02f);
        using (var shade = b.Shape((0.86f, 0.44f), (0.9f, 0.39f), (0.96f, 0.39f), (1.0f, 0.44f)))
            b.Fill(shade, C("#D9A24A"), C("#7E8F4A"));
        b.Light(0.93f, 0.44f, 0.18f, C("#FFB868", 150));
        b.Light(0.5f, 0.58f, 0.5f, C("#FFB060", 60), 0.3f);
        b.Specks(141, 40, b.R(0.1f, 0.1f, 0.9f, 0.5f), 0.002f, C("#FFD9A0", 80));
        b.Vignette(90);
    }

    /// <summary>
    /// Paints the room and the open door first, then the tools and tyres at the sides, and the
    /// motorbike last, since it stands in front. The bike is built from separate parts that share
    /// no variable, so moving it means shifting each of them.
    /// </summary>
    private static void Garage(Brush b)
    {
        SceneParts.Room(b, C("#C9CDD2"), C("#B9BEC4"), C("#A9AFB6"), C("#8C9096"), C("#A7ABB0"));
        // The shutter raised at the back: daylight and a road outside.
        var door = b.R(0.22f, 0.27f, 0.78f, 0.6f);
        b.Wash(door, C("#9FD0F0"), C("#E8F4F8"), C("#E6DFD2"));
        // The trees and the road are drawn wider than needed and cut to the door opening; the
        // raised shutter above it is painted after the clip is lifted.
        b.Canvas.Save();
        b.Canvas.ClipRect(door);
        Tree(b, 151, 0.3f, 0.52f, 0.1f, C("#6F9E6A"), C("#8FBE80"), C("#C2E0A0"), 0.5f);
        Tree(b, 152, 0.72f, 0.5f, 0.12f, C("#6F9E6A"), C("#8FBE80"), C("#C2E0A0"), 0.5f);
        b.Fill(b.R(0.2f, 0.56f, 0.8f, 0.6f), C("#B9B4AA"));
        b.Canvas.Restore();
        // Six slats of 0.008 with gaps of 0.004 between them, the last ending at 0.268, just above
        // the opening at 0.27.
        for (var v = 0.2f; v < 0.27f; v += 0.012f)
            b.Fill(b.R(0.22f, v, 0.78f, v + 0.008f), C("#8F969E"));
        b.Light(0.5f, 0.55f, 0.45f, C("#FFF6DE", 120));
        b.Shaft(0.5f, 0.5f, 0.5f, 1.02f, 0.5f, 1.0f, C("#FFF4D8", 60));
        // A pegboard of tools on the left wall, tyres on the right.
        using (
            var board = b.Shape(
                LeftWall(0.2f, 0.35f),
                LeftWall(0.85f, 0.35f),
                LeftWall(0.85f, 0.8f),
                LeftWall(0.2f, 0.8f)
            )
        )
            b.Fill(board, C("#C79E6E"), C("#B68C5C"));
        for (var i = 0; i < 6; i++)
        {
            // The tool hangs from 0.72 up the wall. The second call gives the lower limit at 0.48;
            // its u is dropped so that the tool hangs straight down.
            var (u, v) = LeftWall(0.28f + i * 0.1f, 0.72f);
            var (_, v2) = LeftWall(0.28f + i * 0.1f, 0.48f);
            b.Line(
                u,
                v,
                u,
                v + (v2 - v) * (0.5f + (i % 3) * 0.2f),
                0.006f,
                new[] { C("#C0392B"), C("#3C4A5C"), C("#D9A441") }[i % 3]
            );
        }
        foreach (var v in new[] { 0.56f, 0.64f })
        {
            b.Oval(0.93f, v, 0.07f, 0.03f, C("#2A2C30"));
            b.Oval(0.93f, v, 0.035f, 0.015f, C("#6C7077"));
        }
        // A hanging work lamp, oil stains on the concrete, a toolbox by the door.
        b.Line(0.5f, 0, 0.5f, 0.12f, 0.002f, C("#3A3D44"));
        using (var lampShade = b.Shape((0.46f, 0.14f), (0.485f, 0.115f), (0.515f, 0.115f), (0.54f, 0.14f)))
            b.Fill(lampShade, C("#4F7A5C"), C("#33543E"));
        b.Light(0.5f, 0.145f, 0.22f, C("#FFE2B0", 150));
        b.Light(0.5f, 0.142f, 0.02f, C("#FFFFFF"));
        b.Oval(0.3f, 0.8f, 0.08f, 0.012f, C("#5A5E66", 70), 0.01f);
        b.Oval(0.7f, 0.9f, 0.1f, 0.015f, C("#5A5E66", 60), 0.012f);
        b.Fill(b.R(0.72f, 0.56f, 0.8f, 0.6f), C("#C0392B"), 0.006f);
        b.Fill(b.R(0.72f, 0.556f, 0.8f, 0.566f), C("#A52E22"), 0.004f);
        b.Line(0.745f, 0.552f, 0.775f, 0.552f, 0.004f, C("#2A2C30"));
        // The motorbike in the middle distance, side on: tyres and rims, the frame, a red tank with a sheen, the
        // seat, fork and headlight, and a chrome pipe catching the light from the door.
        b.Oval(0.5f, 0.705f, 0.24f, 0.012f, C("#000000", 70), 0.012f);
        // Each wheel is a stack of ovals from the largest to the smallest, so the order is what
        // leaves tyre, rim and inner disc showing as rings. The outer radii, 0.075 and 0.036, come
        // to about 72 and 70 pixels.
        foreach (var u in new[] { 0.35f, 0.65f })
        {
            b.Oval(u, 0.66f, 0.075f, 0.036f, C("#1B1C20"));
            b.Oval(u, 0.66f, 0.055f, 0.027f, C("#3C4048"));
            b.Oval(u, 0.66f, 0.045f, 0.022f, C("#9AA2AC"));
            b.Oval(u, 0.66f, 0.038f, 0.019f, C("#5A606A"));
            for (var k = 0; k < 6; k++)
            {
                // Six spokes, 60 degrees apart. They use the radii of the innermost oval, 0.038
                // and 0.019, for the two axes and so end on its edge; the hub then covers the
                // point where they meet.
                var a = k * MathF.PI / 3;
                b.Line(u, 0.66f, u + MathF.Cos(a) * 0.038f, 0.66f + MathF.Sin(a) * 0.019f, 0.0025f, C("#B9C0C8"));
            }
            b.Oval(u, 0.66f, 0.01f, 0.005f, C("#D9DEE4"));
        }
        // Comes after the wheels so that its ends, near u 0.36 and 0.64, lie over the hubs and tie
        // the two together.
        using (
            var frame = b.Shape(
                (0.36f, 0.655f),
                (0.45f, 0.6f),
                (0.58f, 0.6f),
                (0.64f, 0.655f),
                (0.58f, 0.66f),
                (0.5f, 0.635f),
                (0.42f, 0.66f)
            )
        )
            b.Fill(frame, C("#2E3138"));
        b.Fill(b.R(0.45f, 0.615f, 0.55f, 0.648f), C("#3A3D44"), 0.006f);
        b.Line(0.47f, 0.62f, 0.53f, 0.64f, 0.003f, C("#8A9098"));
        using (
            var pipe = b.Shape(
                (0.44f, 0.645f),
                (0.6f, 0.64f),
                (0.66f, 0.632f),
                (0.665f, 0.642f),
                (0.6f, 0.652f),
                (0.44f, 0.655f)
            )
        )
            b.Fill(pipe, C("#E4E8EE"), C("#8C939C"));
        // Reaches down to 0.608, past the frame's upper edge at 0.6, so no gap shows between them.
        // The seat starts at 0.555 and overlaps the tank's rear end in the same way.
        using (var tank = b.Shape((0.43f, 0.605f), (0.45f, 0.58f), (0.52f, 0.575f), (0.56f, 0.59f), (0.56f, 0.608f)))
            b.Fill(tank, C("#E2553C"), C("#9A2A1A"));
        b.Line(0.455f, 0.585f, 0.52f, 0.58f, 0.004f, C("#FFFFFF", 170), 0.002f);
        using (var seat = b.Shape((0.555f, 0.592f), (0.62f, 0.595f), (0.64f, 0.605f), (0.56f, 0.607f)))
            b.Fill(seat, C("#2A2528"), C("#15121A"));
        // Runs from the tank's front down to the left hub, so the bike faces left, and the
        // handlebar and headlight sit above that wheel.
        b.Line(0.43f, 0.59f, 0.36f, 0.658f, 0.007f, C("#A9B0B8"));
        b.Line(0.42f, 0.572f, 0.445f, 0.59f, 0.005f, C("#2E3138"));
        b.Line(0.405f, 0.565f, 0.43f, 0.57f, 0.005f, C("#1E2024"));
        b.Oval(0.415f, 0.59f, 0.013f, 0.009f, C("#F3E7C0"));
        b.Oval(0.412f, 0.588f, 0.006f, 0.004f, C("#FFFFFF"));
        b.Fill(b.R(0.62f, 0.62f, 0.68f, 0.628f), C("#C9352A"), 0.003f);
        b.Specks(161, 50, b.R(0, 0.6f, 1, 1), 0.003f, C("#6A6C70", 100));
        b.Vignette(50);
    }

    /// <summary>
    /// The low sun at u 0.3 sets the mood: halo, core and the glow on the floor share that side.
    /// The fence stands between the skyline and the viewer, and the tank is painted over the fence.
    /// </summary>
    private static void Rooftop(Brush b)
    {
        Sky(b, 0, 0.65f, C("#4A5A9A"), C("#B585A8"), C("#F49A86"), C("#FFD29A"));
        Clouds(b, 171, 6, b.R(0, 0.1f, 1, 0.4f), C("#F0A0A4", 180), C("#FFE3BC", 230));
        b.Light(0.3f, 0.55f, 0.3f, C("#FFDDA6", 230));
        b.Light(0.3f, 0.55f, 0.05f, C("#FFFFFF"));
        Skyline(b, 172, 0.62f, 0.04f, 0.16f, C("#9A7A98", 210), C("#6E5A7C"), C("#FFE3A8"));
        // The roof floor, the fence and its posts, a water tank.
        b.Wash(0.62f, 1, C("#B3A1A6"), C("#8E7E86"));
        // The eight joints leave one point on the horizon and spread to -0.6 through 1.5 at the
        // foot. The ends outside the picture are needed for the flat slope of the outer ones.
        for (var i = 0; i < 8; i++)
            b.Line(0.5f, 0.62f, -0.6f + i * 0.3f, 1, 0.002f, C("#7C6C76", 90));
        b.Fill(b.R(0, 0.5f, 1, 0.505f), C("#5E5468"));
        b.Fill(b.R(0, 0.61f, 1, 0.618f), C("#5E5468"));
        // The one paint serves every wire of the mesh, so it is disposed after the loop.
        using (
            var mesh = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = b.X(0.0015f),
                Color = C("#5E5468", 120),
            }
        )
        {
            // A wire leans about 0.11 to the side, so the loop starts left of the picture; from 0
            // on, the left edge would lack part of its mesh.
            for (var u = -0.6f; u < 1.2f; u += 0.03f)
            {
                // The fence is 0.11 high in v. Height over Width turns that into the same pixel
                // length in u, and half of it makes the wire rise two pixels for each one across:
                // about 213 up and 107 along. The next line mirrors it, and together they form
                // diamonds.
                b.Canvas.DrawLine(b.P(u, 0.5f), b.P(u + 0.11f * b.Height / b.Width * 0.5f, 0.61f), mesh);
                b.Canvas.DrawLine(b.P(u + 0.11f * b.Height / b.Width * 0.5f, 0.5f), b.P(u, 0.61f), mesh);
            }
        }
        // Posts at steps of 0.2 from 0 to 1, so half of the first and half of the last fall
        // outside the picture. They follow the mesh and rails to cover them where they cross.
        for (var u = 0.0f; u <= 1; u += 0.2f)
            b.Fill(b.R(u - 0.006f, 0.49f, u + 0.006f, 0.62f), C("#4E4558"));
        b.Fill(b.R(0.78f, 0.36f, 0.98f, 0.6f), C("#D6C6C6"), 0.02f);
        // Repeats the tank's top edge in a lighter tone, which reads as a lid catching the sky.
        b.Fill(b.R(0.78f, 0.36f, 0.98f, 0.38f), C("#EADDDA"), 0.02f);
        b.Light(0.3f, 0.8f, 0.5f, C("#FFC090", 70), 0.3f);
        b.Vignette(55);
    }
}
