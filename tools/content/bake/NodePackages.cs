/*
 * Installs the npm packages that hold the art sources into a cache folder named after the hash of
 * the embedded npm files. Restore installs into a staging folder and renames it into place, so a
 * folder under the final name is complete and later builds just return its path. Install runs npm
 * and turns its failures into content errors.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Talvoro.Content;

/// <summary>Restores the illustrations and typefaces into the bake cache, once for each version of the lock file.</summary>
static class NodePackages
{
    static readonly string[] Files = ["package.json", "package-lock.json", ".npmrc"];

    /// <summary>
    /// Also part of the Oven's cache keys, so changed packages lead to fresh pictures and
    /// typefaces.
    /// </summary>
    public static string Version { get; } = Embedded.Hash("npm/");

    /// <summary>The node_modules folder.</summary>
    public static string Restore(BakeCache cache, TextWriter progress)
    {
        var folder = Path.Combine(cache.Folder, $"npm-{Version}");
        if (!Directory.Exists(folder))
        {
            progress.WriteLine("content: restoring illustrations and typefaces with npm");
            // The random suffix keeps builds that run at once apart, and lying beside the target
            // lets the move be a plain rename.
            var staging = Directory.CreateDirectory($"{folder}.{Guid.NewGuid():N}").FullName;
            try
            {
                foreach (var file in Files)
                    File.WriteAllText(Path.Combine(staging, file), Embedded.Text($"npm/{file}"));
                Install(staging);
                Directory.Move(staging, folder);
            }
            catch (IOException) when (Directory.Exists(folder))
            {
                // Another build got there first.
            }
            finally
            {
                // After a successful move staging is gone, so this clears up after a failed
                // install or a lost race.
                if (Directory.Exists(staging))
                    Directory.Delete(staging, recursive: true);
            }
        }

        return Path.Combine(folder, "node_modules");
    }

    static void Install(string folder)
    {
        const string Arguments = "ci --ignore-scripts --no-audit --no-fund --loglevel=error";
        const string Advice = "Node.js is needed to build the art; install it from nodejs.org and build again";
        // On Windows npm is a command script, which needs cmd to run it.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Arguments}") : new ProcessStartInfo("npm", Arguments);
        start.WorkingDirectory = folder;
        start.RedirectStandardError = true;
        try
        {
            using var npm = Process.Start(start)!;
            // Read to the end before waiting: npm would block on a full pipe while this process
            // waited for it to exit.
            var complaint = npm.StandardError.ReadToEnd().ReplaceLineEndings(" ");
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new ContentException($"'npm ci' failed: {complaint}");
        }
        catch (Win32Exception)
        {
            throw new ContentException(Advice);
        }
    }
}
