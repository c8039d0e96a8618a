using System.Numerics;
using Kavro.Engine;
using Raylib_cs;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Where a label lands in the window, as the renderer draws it: its glyph box from the label
/// painter, projected through the game's camera. For checks of the form "the text is whole inside
/// the picture and clear of the counters".
/// </summary>
internal static class LabelRects
{
    /// <summary>The pixels the label's glyphs (with rim and panel) stay inside; empty when it draws nothing.</summary>
    public static PixelRect Of(DrawnWindow screen, TextLabel label)
    {
        var painter = new LabelPainter(screen.Renderer.Fonts);
        if (!painter.TryLocalBox(label, out var min, out var max)) return PixelRect.Empty;
        var bounds = new ScreenBounds();
        bounds.SetView(Camera.Main!, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return bounds.OfBox(label.Transform.LocalToWorld, min, max);
    }

    /// <summary>The rectangle lies whole inside the window.</summary>
    public static bool InsideWindow(PixelRect rect) =>
        rect.X0 >= 0 && rect.Y0 >= 0 && rect.X1 <= Raylib.GetRenderWidth() && rect.Y1 <= Raylib.GetRenderHeight();

    /// <summary>How tall one line of the label is on the screen, in pixels.</summary>
    public static float LineHeight(TextLabel label)
    {
        float bottom = ScreenY(Vector3.Transform(new Vector3(0, -label.FontSize * 0.5f, 0), label.Transform.LocalToWorld));
        return MathF.Abs(bottom - LineTop(label));
    }

    /// <summary>The screen row of the top of a one-line label's line (its glyphs' rim may reach a little past it).</summary>
    public static float LineTop(TextLabel label) =>
        ScreenY(Vector3.Transform(new Vector3(0, label.FontSize * 0.5f, 0), label.Transform.LocalToWorld));

    private static float ScreenY(Vector3 world)
    {
        var camera = Camera.Main!;
        return Kavro.Engine.CameraProjection.WorldToScreen(world, camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView,
            Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Y;
    }
}
