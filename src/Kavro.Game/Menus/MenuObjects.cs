using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Small helpers the menu's screens share to find their scene objects and change them.</summary>
public static class MenuObjects
{
    /// <summary>How far a touch reaches into the menu's screens.</summary>
    public const float TOUCH_RAY_LENGTH = 100f;

    /// <summary>The camera has stopped moving: the menus read touches only then.</summary>
    public static bool CameraAtRest => CameraManager.Instance.CurrentState == CameraManager.State.Idle;

    public static GameObject? Find(string path) => GameEngine.Current.Scene.Find(path);

    public static TextLabel? Label(string path) => Find(path)?.GetComponent<TextLabel>();

    public static TextLabel? FindLabel(GameObject? owner, string child) =>
        owner?.Transform.Find(child)?.GameObject.GetComponent<TextLabel>();

    public static void SetLabel(TextLabel? label, string text) => label?.SetText(text);

    public static void TintLabel(TextLabel? label, Color color)
    {
        if (label != null) label.Color = color;
    }

    public static void SetScale(GameObject? obj, Vector3 scale)
    {
        if (obj != null) obj.Transform.LocalScale = scale;
    }

    public static void SetScale(GameObject? obj, float scale) => SetScale(obj, new Vector3(scale, scale, scale));

    public static void SetLocal(GameObject? obj, Vector3 position)
    {
        if (obj != null) obj.Transform.LocalPosition = position;
    }

    /// <summary>12345 as "12,345".</summary>
    public static string Grouped(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>A whole number as the menus write it.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
