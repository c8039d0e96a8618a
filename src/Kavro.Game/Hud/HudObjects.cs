using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// What every part of the HUD does with its scene objects: make one from a template that may be
/// missing, write a label, switch an object's drawing, set its swing.
/// </summary>
internal static class HudObjects
{
    /// <summary>An object from a template, or nothing when the template is missing.</summary>
    public static GameObject? Instantiate(string path) =>
        GameEngine.Current.Resources.Exists(path) ? GameEngine.Current.Scene.Instantiate(path) : null;

    public static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hidden: its drawing is off (renderers and labels of the object and its children), it stays in the scene.</summary>
    public static void Hide(GameObject? obj) => SetDrawn(obj, false);

    public static void Show(GameObject? obj) => SetDrawn(obj, true);

    /// <summary>The object's swing to the music (its <see cref="Dance"/>), where it has one.</summary>
    public static void Swing(GameObject? obj, bool? rotate = null, float? speed = null, int? arc = null) =>
        obj?.GetComponent<Dance>()?.SetSwing(rotate, speed, arc);

    private static void SetDrawn(GameObject? obj, bool drawn)
    {
        if (obj == null) return;
        foreach (var c in obj.Components)
            if (c is Renderer or TextLabel) c.Enabled = drawn;
        for (int i = 0; i < obj.Transform.ChildCount; i++) SetDrawn(obj.Transform.GetChild(i).GameObject, drawn);
    }
}
