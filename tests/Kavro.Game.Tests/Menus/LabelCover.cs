using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// Where the labels of a screen land in the window and what stands in front of them, worked out
/// from the scene and the camera as the renderer would draw them: a label's box is its line height
/// by an estimate of its width (bold capitals run about 0.6 of the line height each), and a mesh
/// covers it when a ray from the camera to the label meets the mesh first.
/// </summary>
internal static class LabelCover
{
    /// <summary>Width of an average capital of the labels' bold face, in line heights (measured on a picture: 0.61).</summary>
    private const float GLYPH_WIDTH = 0.6f;
    /// <summary>Depth behind a label within which a moving mesh still counts as in its way.</summary>
    public const float LEVEL_WITH = 0.3f;

    public readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public float Height => Bottom - Top;
        public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
        public bool Inside(float width, float height) => Left >= 0 && Top >= 0 && Right <= width && Bottom <= height;
    }

    public readonly record struct Shown(TextLabel Label, Box Box, Vector3[] Samples)
    {
        public string Name => $"\"{Label.CommittedText.Replace('\n', ' ')}\" ({Path(Label.GameObject)})";
    }

    public static string Path(GameObject obj) => obj.Transform.Parent == null ? obj.Name : Path(obj.Transform.Parent.GameObject) + "/" + obj.Name;

    private static bool Drawn(Component c) =>
        c.IsActiveAndEnabled && c.GameObject.ActiveInHierarchy && c.Transform.LossyScale is { X: > 1e-4f, Y: > 1e-4f };

    /// <summary>The labels with text that the renderer draws under <paramref name="root"/>, with their boxes on screen.</summary>
    public static List<Shown> Labels(HeadlessGame game, string root)
    {
        var under = game.Engine.Scene.Find(root) ?? throw new InvalidOperationException("no " + root);
        var shown = new List<Shown>();
        foreach (var label in game.Engine.Rendering.Labels)
        {
            if (!Drawn(label) || label.CommittedText.Trim().Length == 0 || label.Color.A < 0.05f || !IsUnder(label.Transform, under.Transform)) continue;
            var t = label.Transform;
            float size = label.FontSize * t.LossyScale.Y;
            var lines = label.CommittedText.Split('\n');
            float width = lines.Max(l => l.Length) * GLYPH_WIDTH * size;
            float height = lines.Length * size;
            var right = t.Right * width;
            var up = t.Up * height;
            var centre = label.Alignment switch
            {
                TextAlignment.Left => t.Position + right / 2,
                TextAlignment.Right => t.Position - right / 2,
                _ => t.Position,
            };
            // Points over the inner part of the text: a mesh that only grazes the estimated edge does not count.
            var samples = new Vector3[15];
            for (int i = 0; i < 5; i++)
                for (int j = 0; j < 3; j++)
                    samples[i * 3 + j] = centre + right * (i / 4f - 0.5f) * 0.92f + up * (j / 2f - 0.5f) * 0.6f;
            shown.Add(new Shown(label, ScreenBox(game, centre, right, up), samples));
        }
        return shown;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    private static Box ScreenBox(HeadlessGame game, Vector3 centre, Vector3 across, Vector3 up)
    {
        float l = float.MaxValue, tp = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var sx in new[] { -0.5f, 0.5f })
            foreach (var sy in new[] { -0.5f, 0.5f })
            {
                var p = game.ScreenOf(centre + across * sx + up * sy);
                l = MathF.Min(l, p.X); r = MathF.Max(r, p.X);
                tp = MathF.Min(tp, p.Y); b = MathF.Max(b, p.Y);
            }
        return new Box(l, tp, r, b);
    }

    /// <summary>
    /// The drawn meshes in front of the label: a ray from the camera to points spread over the
    /// label's inner part meets the mesh (its box, or its ball for a sphere) before the label. A
    /// mesh that dances or turns counts within <see cref="LEVEL_WITH"/> behind it too: standing
    /// level with the text, its swing or swell brings it in front.
    /// </summary>
    public static IEnumerable<string> Covering(HeadlessGame game, Shown label)
    {
        var eye = Camera.Main!.Transform.Position;
        foreach (var renderer in game.Engine.Rendering.Renderers)
        {
            if (!Drawn(renderer) || renderer.MaterialColor.A < 0.05f) continue;
            if (!Matrix4x4.Invert(renderer.Transform.LocalToWorld, out var toLocal)) continue;
            bool ball = renderer is MeshRenderer { Mesh: PrimitiveMesh.Sphere };
            // A picture on a quad is flat, however its object is scaled in depth.
            float halfDepth = renderer is MeshRenderer { Mesh: PrimitiveMesh.Quad } or SpriteRenderer ? 0f : 0.5f;
            bool moves = Moves(renderer.Transform);
            foreach (var point in label.Samples)
            {
                float reach = Vector3.Distance(eye, point);
                var from = Vector3.Transform(eye, toLocal);
                var along = Vector3.Transform(point, toLocal) - from;
                // In the mesh's own space the label point is at 1 along the ray.
                float enter = ball ? EnterBall(from, along) : EnterBox(from, along, halfDepth);
                float margin = moves ? LEVEL_WITH : -0.01f;
                if (enter < 1f + margin / reach)
                {
                    yield return Path(renderer.GameObject);
                    break;
                }
            }
        }
    }

    /// <summary>Plays <paramref name="frames"/> frames, noting the path of every drawn mesh picked by <paramref name="which"/> that shows in the window.</summary>
    public static SortedSet<string> SeenInWindow(HeadlessGame game, int width, int height, int frames, Func<Renderer, bool> which)
    {
        var window = new Box(0, 0, width, height);
        var seen = new SortedSet<string>();
        for (int frame = 0; frame < frames; frame++)
        {
            game.Host.Frame();
            foreach (var renderer in game.Engine.Rendering.Renderers)
                if (which(renderer) && OnScreen(game, renderer) is { } box && box.Overlaps(window))
                    seen.Add(Path(renderer.GameObject));
        }
        return seen;
    }

    /// <summary>The window box of a drawn mesh in front of the camera, or null when it is not drawn or is behind.</summary>
    public static Box? OnScreen(HeadlessGame game, Renderer renderer)
    {
        if (!Drawn(renderer) || renderer.MaterialColor.A < 0.05f) return null;
        var camera = Camera.Main!.Transform;
        var world = renderer.Transform.LocalToWorld;
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var corner in UnitCorners)
        {
            var p = Vector3.Transform(corner, world);
            if (Vector3.Dot(p - camera.Position, camera.Forward) <= 0.1f) return null;
            var s = game.ScreenOf(p);
            l = MathF.Min(l, s.X); r = MathF.Max(r, s.X);
            t = MathF.Min(t, s.Y); b = MathF.Max(b, s.Y);
        }
        return new Box(l, t, r, b);
    }

    private static readonly Vector3[] UnitCorners =
    [
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
        new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f),
    ];

    private static bool Moves(Transform? t)
    {
        for (; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Dance>() != null || t.GameObject.GetComponent<RotateScript>() != null) return true;
        return false;
    }

    /// <summary>Where along the ray (0 at its start, 1 at the label) it enters the unit box; infinity if it misses.</summary>
    private static float EnterBox(Vector3 from, Vector3 along, float halfDepth)
    {
        float near = 0f, far = 2f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = axis == 0 ? from.X : axis == 1 ? from.Y : from.Z;
            float d = axis == 0 ? along.X : axis == 1 ? along.Y : along.Z;
            if (MathF.Abs(d) < 1e-7f)
            {
                float flat = axis == 2 ? halfDepth : 0.5f;
                if (o < -flat - 1e-4f || o > flat + 1e-4f) return float.PositiveInfinity;
                continue;
            }
            float half = axis == 2 ? halfDepth : 0.5f;
            float a = (-half - o) / d, b = (half - o) / d;
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
            if (near > far) return float.PositiveInfinity;
        }
        return near;
    }

    private static float EnterBall(Vector3 from, Vector3 along)
    {
        float a = along.LengthSquared(), b = 2 * Vector3.Dot(from, along), c = from.LengthSquared() - 0.25f;
        float disc = b * b - 4 * a * c;
        if (disc < 0) return float.PositiveInfinity;
        float t = (-b - MathF.Sqrt(disc)) / (2 * a);
        return t >= 0 ? t : float.PositiveInfinity;
    }
}
