/*
 * Copies the screen's pixels into an image and exports it, creating the target folder if needed;
 * I/O and access failures are logged and returned as false.
 */
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>Saves what has been drawn so far this frame; call before EndDrawing.</summary>
public static class Screenshot
{
    public static bool Save(string file)
    {
        // raylib queues draws in a batch; unflushed ones would be missing from the pixels read
        // next.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // Reports failure by its result, not by an exception, hence the separate log line.
            bool ok = Raylib.ExportImage(image, file);
            if (!ok) Log.Error($"{file}: could not write the screenshot");
            return ok;
        }
        catch (IOException e)
        {
            Log.Error($"{file}: could not write the screenshot: {e.Message}");
            return false;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"{file}: could not write the screenshot: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
