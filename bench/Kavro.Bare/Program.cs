/*
 * Opens a window and draws the same grid of boxes frame after frame, keeping each frame's wall
 * time in an array. Options are read first, then the window opens, because shaders, mesh and
 * drawing need its graphics context. Processor time is sampled at the end of the warm-up and again
 * after the loop, and the difference gives the cost per frame. The report is written once the
 * window is closed, so file work stays out of the timings.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The reference for the game's frame and start-up times: the same library, the same window, the
// same number of lit cubes and nothing else. Writes a frame report in the game's format.
// kavro-bare --width W --height H --cubes N --frames N --frame-report FILE
var inv = CultureInfo.InvariantCulture;
// Gives the fallback when the name is absent, is the last argument or is followed by something
// that isn't a whole number.
int Arg(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, inv, out var v) ? v : fallback;
}
// At least one cube keeps the column count above zero, which the grid divides by.
int width = Arg("--width", 1920), height = Arg("--height", 1080), cubes = Math.Max(1, Arg("--cubes", 36)), frames = Math.Max(1, Arg("--frames", 600));
int reportAt = Array.IndexOf(args, "--frame-report");
string? reportFile = reportAt >= 0 && reportAt + 1 < args.Length ? args[reportAt + 1] : null;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(width, height, "Kavro bare");
// Zero means no frame cap, so the times show work and not waiting for a target rate.
Raylib.SetTargetFPS(0);

const string vertex = """
    #version 330
    in vec3 vertexPosition;
    in vec3 vertexNormal;
    uniform mat4 mvp;
    uniform mat4 matNormal;
    out float light;
    void main() {
        vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
        light = 0.55 + 0.5 * max(dot(n, normalize(vec3(-0.35, 0.8, 0.45))), 0.0);
        gl_Position = mvp * vec4(vertexPosition, 1.0);
    }
    """;
const string fragment = """
    #version 330
    in float light;
    uniform vec4 colDiffuse;
    out vec4 finalColor;
    void main() { finalColor = vec4(colDiffuse.rgb * light, 1.0); }
    """;
var material = Raylib.LoadMaterialDefault();
material.Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
var cube = Raylib.GenMeshCube(1, 1, 1);
var camera = new Camera3D(new Vector3(0, 0, 41), Vector3.Zero, Vector3.UnitY, 30, CameraProjection.Perspective);

// A grid over the view, boxes of the size of a level's pieces.
int columns = (int)MathF.Ceiling(MathF.Sqrt(cubes * 2f));
var models = new Matrix4x4[cubes];
for (int i = 0; i < cubes; i++)
{
    // With 36 cubes there are 9 columns and 36 / 9 = 4 rows, so cube 0 sits at x = (0 - 4) * 2.4 =
    // -9.6 and y = (0 - 2) * 2.4 = -4.8.
    float x = (i % columns - (columns - 1) / 2f) * 2.4f, y = (i / columns - cubes / columns / 2f) * 2.4f;
    // System.Numerics keeps the translation in the last row, while raylib wants it in the last
    // column, hence the transpose.
    models[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(1.6f, 1.6f, 4f) * Matrix4x4.CreateTranslation(x, y, 0));
}

var times = new double[frames];
const int warmUpFrames = 30;
var cpuAtWarmUp = TimeSpan.Zero;
double firstFrame = 0;
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(90, 140, 200, 255));
    Raylib.BeginMode3D(camera);
    unsafe
    {
        for (int i = 0; i < cubes; i++)
        {
            // The remainders keep each channel at 249 or less, so the byte casts lose nothing.
            material.Maps[0].Color = new Color((byte)(80 + i * 37 % 170), (byte)(90 + i * 53 % 160), (byte)(100 + i * 71 % 150), (byte)255);
            Raylib.DrawMesh(cube, material, models[i]);
        }
    }
    Raylib.EndMode3D();
    Raylib.EndDrawing();
    times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    if (frame + 1 == warmUpFrames) cpuAtWarmUp = Process.GetCurrentProcess().TotalProcessorTime;
    // Counted from the start of the process, so loading the runtime and opening the window are
    // included.
    if (frame == 0) firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
double cpuPerFrame = frames > warmUpFrames ? (Process.GetCurrentProcess().TotalProcessorTime - cpuAtWarmUp).TotalMilliseconds / (frames - warmUpFrames) : 0;
Raylib.CloseWindow();

if (reportFile != null)
{
    using var writer = new StreamWriter(reportFile);
    writer.WriteLine("program bare");
    // FrameRun.Read splits these lines at single spaces and picks words by position. The cube
    // count must stay last here.
    writer.WriteLine(string.Create(inv, $"size {width}x{height} render-scale 1 renderers {cubes}"));
    writer.WriteLine(string.Create(inv, $"first-frame-ms {firstFrame:0.0}"));
    writer.WriteLine(string.Create(inv, $"steady-bytes 0 over {Math.Max(0, frames - warmUpFrames)} frames"));
    writer.WriteLine(string.Create(inv, $"steady-cpu-ms-per-frame {cpuPerFrame:0.00}"));
    for (int i = 0; i < frames; i++) writer.WriteLine(string.Create(inv, $"frame {i + 1} {times[i]:0.000} Play"));
}
return 0;
