/*
 * Fills the engine's current scene with test objects whose colours and places are fixed, so a
 * wrong picture is easy to recognise. Build goes through them in one pass: the marked picture is
 * registered first, then come the cameras, the solids made by Shape, the card, the label and the
 * moving effects. The card's material finds its picture only by the name it was registered under.
 * DemoOrbit moves the ball once frames run.
 */
using System.Numerics;
using Raylib_cs;
using Kavro.Engine;
using Camera = Kavro.Engine.Camera;
using Color = Kavro.Engine.Color;
using Material = Kavro.Engine.Material;

namespace Kavro.Desktop;

/// <summary>
/// A small scene for checking the renderer by eye and by screenshot: the game's camera at
/// z = −41, a red cube to the right (x = 4), a blue sphere to the left, a green pillar at the top
/// right, a floor, a picture card with a marked top-left corner, a label, a trail and sparks.
/// </summary>
public static class DemoScene
{
    public const string MarkedPicture = "Textures/DemoMarked";
    public static readonly Vector3 RedCubePosition = new(4, 1, 0);
    public static readonly Vector3 BlueSpherePosition = new(-4, 1, 0);

    /// <summary>
    /// Needs raylib's window to be open already, because the marked picture is uploaded to the GPU
    /// here.
    /// </summary>
    public static void Build(GameEngine engine, TextureCache textures)
    {
        var scene = engine.Scene;
        textures.Register(MarkedPicture, MakeMarkedPicture());

        var sky = scene.CreateObject("Sky Camera");
        sky.Tag = "SkyboxCam";
        sky.AddComponent<Sky>().Material.SetColor(Material.TintProperty, new Color(0.45f, 0.6f, 0.85f));

        // The red cube and blue sphere stand at z = 0, which puts them 41 units from this camera
        // along z.
        var cam = scene.CreateObject("Main Camera", new Vector3(0.5f, 6f, -41f));
        cam.Tag = Camera.MainCameraTag;
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 16.5f;
        cam.Transform.LocalEulerAngles = new Vector3(10, 0, 0);

        Shape(scene, "Red Cube", PrimitiveMesh.Cube, RedCubePosition, new Vector3(2.5f), new Color(1, 0, 0)).Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        Shape(scene, "Blue Sphere", PrimitiveMesh.Sphere, BlueSpherePosition, new Vector3(2.5f), new Color(0, 0, 1));
        Shape(scene, "Green Pillar", PrimitiveMesh.Cylinder, new Vector3(6.5f, 5, 0), new Vector3(0.6f, 1f, 0.6f), new Color(0, 0.8f, 0));
        Shape(scene, "Floor", PrimitiveMesh.Cube, new Vector3(0, -1, 0), new Vector3(20, 0.5f, 4), new Color(0.85f, 0.8f, 0.7f));
        var glass = Shape(scene, "Glass", PrimitiveMesh.Cube, new Vector3(0, 1, -1.5f), new Vector3(1.5f, 3f, 0.2f), new Color(0.6f, 0.9f, 1f, 0.4f));
        // The colour's alpha of 0.4 goes together with this flag. Shape has just given the object
        // a renderer and a material of its own, so neither lookup is null and the other solids are
        // unaffected.
        glass.GetComponent<MeshRenderer>()!.Material!.Transparent = true;

        var card = scene.CreateObject("Card", new Vector3(-6.5f, 3.2f, 2f));
        card.Transform.LocalScale = new Vector3(2.5f);
        card.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Quad;
        card.GetComponent<MeshRenderer>()!.Material = new Material("Card") { Texture = MarkedPicture, Unlit = true };

        var label = scene.CreateObject("Title", new Vector3(0, 4.6f, 0)).AddComponent<TextLabel>();
        label.FontSize = 1.6f;
        label.Color = new Color(1, 1, 1);
        label.SetText("KAVRO 123");

        // This position lasts only until DemoOrbit first updates, which puts the ball on an
        // ellipse around (-1.5, 3.5) at the same z.
        var ball = scene.CreateObject("Ball", new Vector3(-2, 3, -2));
        ball.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Sphere;
        ball.Transform.LocalScale = new Vector3(0.6f);
        var trail = ball.AddComponent<TrailRenderer>();
        trail.StartWidth = 0.5f;
        // DemoOrbit turns 3 radians a second, a lap in about 2.1 seconds, so 0.6 seconds of trail
        // covers some 1.8 radians and leaves the loop open.
        trail.Time = 0.6f;
        trail.Color = new Color(1, 0.9f, 0.2f);
        ball.AddComponent<DemoOrbit>();

        var sparks = scene.CreateObject("Sparks", new Vector3(0, 0, -1)).AddComponent<ParticleEffect>();
        sparks.Emission = 60;
        sparks.MaxParticles = 200;
        sparks.Loop = true;
        sparks.Gravity = 0.6f;
        sparks.StartColor = new Color(1, 0.6f, 0.1f);
        sparks.Play();

        var overlay = scene.CreateObject("CameraSprite").AddComponent<ScreenOverlay>();
        // Black at alpha 0.1 keeps the scene visible beneath the overlay.
        overlay.Color = new Color(0, 0, 0, 0.1f);
    }

    /// <summary>
    /// Makes a new material for each call, named after the object, and returns the object so the
    /// caller can turn it or change its material.
    /// </summary>
    private static GameObject Shape(Scene scene, string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var obj = scene.CreateObject(name, position);
        obj.Transform.LocalScale = scale;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(name) { Color = color };
        return obj;
    }

    /// <summary>White with a magenta top-left quarter, to show which way up pictures land.</summary>
    private static Texture2D MakeMarkedPicture()
    {
        var image = Raylib.GenImageColor(64, 64, new Raylib_cs.Color(255, 255, 255, 255));
        // Image coordinates start at the top left, so 32 of 64 pixels each way marks exactly that
        // quarter.
        Raylib.ImageDrawRectangle(ref image, 0, 0, 32, 32, new Raylib_cs.Color(255, 0, 255, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        // Frees only the copy in main memory, and must follow the upload that reads it; the
        // returned texture lives on.
        Raylib.UnloadImage(image);
        return texture;
    }
}
