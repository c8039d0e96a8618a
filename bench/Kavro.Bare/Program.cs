/*
 * Opens a window, draws a fixed grid of lit cubes for a set number of frames and times each one.
 * Everything up to the loop is set-up: arguments, shader, mesh, optional picture and one matrix
 * per cube. The loop only stores its figures in arrays; the report is written after the window
 * closes, so file output never falls inside a measured frame. Clocks supplies processor time and
 * resident memory from Linux.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The reference for the game's frame and start-up times: the same library, the same window, the
// same number of lit cubes and nothing else; with --back-picture, also a picture over the whole
// window behind the cubes, as a level shows one (the fair reference for a whole frame). Writes a
// frame report in the game's format.
// kavro-bare --width W --height H --cubes N --frames N [--back-picture FILE.png] --frame-report FILE
var inv = CultureInfo.InvariantCulture;
// Falls back when the name is absent, is the last argument or is followed by something that is not
// an integer.
int Arg(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, inv, out var v) ? v : fallback;
}
// The floor of 1 for cubes keeps the column count above zero, since the grid divides by it.
int width = Arg("--width", 1920), height = Arg("--height", 1080), cubes = Math.Max(1, Arg("--cubes", 36)), frames = Math.Max(1, Arg("--frames", 600));
int reportAt = Array.IndexOf(args, "--frame-report");
string? reportFile = reportAt >= 0 && reportAt + 1 < args.Length ? args[reportAt + 1] : null;
int pictureAt = Array.IndexOf(args, "--back-picture");
string? pictureFile = pictureAt >= 0 && pictureAt + 1 < args.Length ? args[pictureAt + 1] : null;

// The log level and the window flags have to be set before InitWindow to take effect on it;
// shaders, meshes and textures need the graphics context it creates, so they come after.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(width, height, "Kavro bare");
// Zero means no frame limit, so a frame's time holds no wait for a target rate.
Raylib.SetTargetFPS(0);

// The attribute and uniform names are the ones raylib looks up by default, so renaming one leaves
// it unbound. Light runs from 0.55 facing away to 1.05 facing the light.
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
Texture2D? picture = null;
if (pictureFile != null)
{
    picture = Raylib.LoadTexture(pictureFile);
    if (!Raylib.IsTextureValid(picture.Value))
    {
        Console.Error.WriteLine($"kavro-bare: cannot load {pictureFile}");
        return 1;
    }
    Raylib.SetTextureFilter(picture.Value, TextureFilter.Bilinear);
}
// From 41 units away a 30 degree view is about 22 units tall at the cubes' centre plane (2 x 41 x
// tan 15°).
var camera = new Camera3D(new Vector3(0, 0, 41), Vector3.Zero, Vector3.UnitY, 30, CameraProjection.Perspective);

// A grid over the view, boxes of the size of a level's pieces.
int columns = (int)MathF.Ceiling(MathF.Sqrt(cubes * 2f));
var models = new Matrix4x4[cubes];
for (int i = 0; i < cubes; i++)
{
    // The row comes from integer division. With 36 cubes, cube 0 lands at (-9.6, -4.8) and cube 8
    // at (9.6, -4.8).
    float x = (i % columns - (columns - 1) / 2f) * 2.4f, y = (i / columns - cubes / columns / 2f) * 2.4f;
    // System.Numerics keeps the translation in the last row, while raylib expects it in the last
    // column, hence the transpose. Scaling comes first so that it does not stretch the offset.
    models[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(1.6f, 1.6f, 4f) * Matrix4x4.CreateTranslation(x, y, 0));
}

// Allocated before the loop so that storing a figure costs no allocation; only the first drawn
// entries get filled.
var times = new double[frames];
var mainThread = new double[frames];
var process = new double[frames];
const int warmUpFrames = 30;
double cpuAtWarmUp = 0;
double firstFrame = 0;
long firstFrameClock = 0;
int drawn = 0;
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    long start = Stopwatch.GetTimestamp();
    double mainAtStart = Clocks.Thread(), processAtStart = Clocks.Process();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(90, 140, 200, 255));
    // Drawn before the 3D mode begins, so the cubes land over it. The render size is read each
    // frame to follow a resized window.
    if (picture is { } back)
        Raylib.DrawTexturePro(back, new Rectangle(0, 0, back.Width, back.Height), new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.Zero, 0, Color.White);
    Raylib.BeginMode3D(camera);
    unsafe
    {
        for (int i = 0; i < cubes; i++)
        {
            // The remainders keep each channel at 249 or less, so the byte casts lose nothing:
            // cube 5 has red 80 + 185 % 170 = 95. Maps is a pointer, which is why the block is
            // unsafe.
            material.Maps[0].Color = new Color((byte)(80 + i * 37 % 170), (byte)(90 + i * 53 % 160), (byte)(100 + i * 71 % 150), (byte)255);
            Raylib.DrawMesh(cube, material, models[i]);
        }
    }
    Raylib.EndMode3D();
    Raylib.EndDrawing();
    long end = Stopwatch.GetTimestamp();
    times[frame] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
    mainThread[frame] = Clocks.Thread() - mainAtStart;
    process[frame] = Clocks.Process() - processAtStart;
    // Read at the end of frame 30, so the steady figure starts with frame 31.
    if (frame + 1 == warmUpFrames) cpuAtWarmUp = Clocks.Process();
    if (frame == 0)
    {
        firstFrameClock = end;
        firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }
    drawn++;
}
// A full run of 600 frames divides by 570; a run of 30 or fewer reports 0. This and the memory are
// read before CloseWindow so that the teardown is not counted.
double cpuPerFrame = drawn > warmUpFrames ? (Clocks.Process() - cpuAtWarmUp) / (drawn - warmUpFrames) : 0;
var memory = Clocks.Resident();
Raylib.CloseWindow();

if (reportFile != null)
{
    // FrameRun.Read splits these lines at spaces and picks fields by position, so their order and
    // the single spaces matter. The byte counts are constant zeros, not measurements.
    using var writer = new StreamWriter(reportFile);
    writer.WriteLine(picture != null ? "program bare-picture" : "program bare");
    writer.WriteLine(string.Create(inv, $"size {width}x{height} render-scale 1 renderers {cubes}"));
    writer.WriteLine(string.Create(inv, $"first-frame-ms {firstFrame:0.0}"));
    writer.WriteLine(string.Create(inv, $"first-frame-clock {firstFrameClock} per-second {Stopwatch.Frequency}"));
    writer.WriteLine(string.Create(inv, $"steady-bytes 0 over {Math.Max(0, drawn - warmUpFrames)} frames"));
    writer.WriteLine(string.Create(inv, $"steady-cpu-ms-per-frame {cpuPerFrame:0.00}"));
    if (memory is { } m) writer.WriteLine(string.Create(inv, $"resident-kb {m.Now} peak {m.Peak}"));
    // Stops at drawn because closing the window early leaves the rest of the arrays unfilled.
    for (int i = 0; i < drawn; i++) writer.WriteLine(string.Create(inv, $"frame {i + 1} {times[i]:0.000} Play {mainThread[i]:0.000} {process[i]:0.000} 0 whole"));
}
return 0;

/// <summary>The thread's and the process's processor time and the resident memory, as the game's frame report reads them (Linux).</summary>
internal static class Clocks
{
    /// <summary>
    /// Has to match the C library's timespec: seconds first, then nanoseconds, both 64 bits wide.
    /// </summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static double Thread() => Read(3);
    public static double Process() => Read(2);

    /// <summary>
    /// The system check comes first, so libc is not called elsewhere. There, or when the call
    /// fails, the result is 0 and the differences come out as 0 too. 1 s and 500,000,000 ns make
    /// 1500 ms.
    /// </summary>
    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && ClockGetTime(clock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;

    public static (long Now, long Peak)? Resident()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // -1 marks a line not found yet; unless both turn up the result is null and the report
        // leaves out its memory line.
        long now = -1, peak = -1;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) now = long.Parse(line[6..].Trim().Replace(" kB", ""), CultureInfo.InvariantCulture);
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = long.Parse(line[6..].Trim().Replace(" kB", ""), CultureInfo.InvariantCulture);
        }
        return now >= 0 && peak >= 0 ? (now, peak) : null;
    }
}
