namespace Kavro.Tools.Art;

/// <summary>
/// The face of a ball as the camera sees it: a disc painted in unit coordinates (x right, y up,
/// both −1 to 1). Balls turn only about the view axis, so this face is what the player sees
/// whatever the spin; <see cref="SphereTexture"/> wraps it onto the game's sphere.
/// </summary>
public sealed class BallFace
{
    public const int Size = 512;
    private const float Centre = Size / 2f;
    /// <summary>The disc's radius in pixels, a little inside the canvas so the rim is painted too.</summary>
    private const float Radius = Size / 2f - 2f;

    public BallFace(Rgb background)
    {
        Canvas = new Canvas(Size, Size);
        Canvas.FillAll(Paints.Solid(background));
    }

    public Canvas Canvas { get; }

    public static float Px(float x) => Centre + x * Radius;
    public static float Py(float y) => Centre - y * Radius;
    public static float Len(float r) => r * Radius;

    /// <summary>Unit coordinates of a canvas pixel.</summary>
    public static (float X, float Y) Unit(float px, float py) => ((px - Centre) / Radius, (Centre - py) / Radius);

    public void Fill(IShape shape, Rgb colour, float opacity = 1f) => Canvas.Fill(shape, colour, opacity);
    public void Fill(IShape shape, Paint paint) => Canvas.Fill(shape, paint);

    /// <summary>Paints every pixel from a colour field over unit coordinates.</summary>
    public void Field(Func<float, float, Rgb> colourAt) =>
        Canvas.FillAll((px, py) => { var (x, y) = Unit(px, py); return colourAt(x, y); });

    public void Dot(float x, float y, float r, Rgb colour, float opacity = 1f) => Fill(Circle(x, y, r), colour, opacity);

    public static IShape Circle(float x, float y, float r) => new Circle(Px(x), Py(y), Len(r));
    public static IShape Oval(float x, float y, float rx, float ry) => new Ellipse(Px(x), Py(y), Len(rx), Len(ry));
    public static IShape Ring(float x, float y, float r, float half) => new Ring(Px(x), Py(y), Len(r), Len(half));
    public static IShape Line(float x0, float y0, float x1, float y1, float half) => new Capsule(Px(x0), Py(y0), Px(x1), Py(y1), Len(half));
    public static IShape Rect(float x, float y, float halfW, float halfH, float corner = 0f) => new Box(Px(x), Py(y), Len(halfW), Len(halfH), Len(corner));
    public static IShape Poly(params (float X, float Y)[] points) => new Polygon(points.Select(p => (Px(p.X), Py(p.Y))).ToArray());
    public static IShape Star(float x, float y, float outer, float inner, int points, float turn = 0f) =>
        Polygon.Star(Px(x), Py(y), Len(outer), Len(inner), points, turn);
    public static IShape Turned(IShape shape, float x, float y, float radians) => new Rotated(shape, Px(x), Py(y), radians);

    /// <summary>
    /// A patch of the sphere's surface as the camera sees it: a regular polygon centred on the
    /// point at <paramref name="tilt"/> from the face's middle toward <paramref name="heading"/>
    /// (radians, 0 = right, counter-clockwise), spanning <paramref name="spread"/> radians of the
    /// sphere, its edges bent as they are on the ball.
    /// </summary>
    public static IShape SpherePolygon(float tilt, float heading, float spread, int sides, float turn = 0f)
    {
        var points = new List<(float, float)>();
        const int bends = 6;
        for (int i = 0; i < sides; i++)
        {
            var from = Corner(turn + i * MathF.Tau / sides, spread);
            var to = Corner(turn + (i + 1) * MathF.Tau / sides, spread);
            for (int k = 0; k < bends; k++)
            {
                // Along the straight chord between two corners, pushed out to the sphere.
                var (x, y, z) = Tilt(Normalise(Lerp(from, to, k / (float)bends)), tilt, heading);
                if (z < 0) { float n = MathF.Sqrt(x * x + y * y); x /= n; y /= n; }
                points.Add((Px(x), Py(y)));
            }
        }
        return new Polygon(points.ToArray());
    }

    private static (float, float, float) Corner(float angle, float spread) =>
        (MathF.Sin(spread) * MathF.Cos(angle), MathF.Sin(spread) * MathF.Sin(angle), MathF.Cos(spread));

    private static (float, float, float) Lerp((float, float, float) a, (float, float, float) b, float t) =>
        (a.Item1 + (b.Item1 - a.Item1) * t, a.Item2 + (b.Item2 - a.Item2) * t, a.Item3 + (b.Item3 - a.Item3) * t);

    private static (float, float, float) Normalise((float X, float Y, float Z) v)
    {
        float n = MathF.Sqrt(v.X * v.X + v.Y * v.Y + v.Z * v.Z);
        return (v.X / n, v.Y / n, v.Z / n);
    }

    /// <summary>Turns a direction about the face's middle (z toward the camera) by tilt toward heading.</summary>
    private static (float, float, float) Tilt((float X, float Y, float Z) p, float tilt, float heading)
    {
        // Tilt about the y axis (toward +x), then turn the whole about z by the heading.
        float c = MathF.Cos(tilt), s = MathF.Sin(tilt);
        float x = p.X * c + p.Z * s, z = -p.X * s + p.Z * c, y = p.Y;
        float ch = MathF.Cos(heading), sh = MathF.Sin(heading);
        return (x * ch - y * sh, x * sh + y * ch, z);
    }

    /// <summary>Longitude (about the vertical axis) and latitude of a face point on the sphere.</summary>
    public static (float Lon, float Lat) OnSphere(float x, float y)
    {
        float z = MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y));
        return (MathF.Atan2(x, z), MathF.Asin(Math.Clamp(y, -1f, 1f)));
    }

    /// <summary>Bilinear colour at unit coordinates (clamped to the canvas).</summary>
    public Rgb Sample(float x, float y)
    {
        float px = Math.Clamp(Px(x) - 0.5f, 0f, Size - 1.001f), py = Math.Clamp(Py(y) - 0.5f, 0f, Size - 1.001f);
        int x0 = (int)px, y0 = (int)py;
        float fx = px - x0, fy = py - y0;
        var top = Rgb.Lerp(Canvas[x0, y0], Canvas[x0 + 1, y0], fx);
        var bottom = Rgb.Lerp(Canvas[x0, y0 + 1], Canvas[x0 + 1, y0 + 1], fx);
        return Rgb.Lerp(top, bottom, fy);
    }
}
