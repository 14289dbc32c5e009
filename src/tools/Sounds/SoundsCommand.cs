/*
 * Renders the chosen clips to a WAV file and a picture each, then prints a table of their levels
 * and the problems that SoundCheck finds. The clips are rendered in parallel, but their rows keep
 * the library's order and are printed once all are done. The names are checked before the folder
 * is created, so a mistyped prefix leaves no folder behind.
 */
using System.CommandLine;
using Mellowtail.Content;
using Mellowtail.Engine;

namespace Mellowtail.Tools;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where to write a WAV file and a picture of each clip",
        };
        var prefix = new Option<string>("--only") { Description = "Only the clips whose names begin so, such as BGM/" };

        var command = new Command("sounds", "Render every sound to a file, and print its length, levels and loop seam")
        {
            folder,
            prefix,
        };
        command.SetAction(line =>
        {
            var library = new SoundLibrary(ContentFolder.Locate().Sound);
            var names = library.Names.Where(name => name.StartsWith(line.GetValue(prefix) ?? "")).ToList();
            if (names.Count == 0)
                throw new InvalidDataException($"No sound's name begins with \"{line.GetValue(prefix)}\".");
            var target = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName);

            // The ToList at the end matters: rows is walked twice below, and a lazy query would
            // render each clip again.
            var rows = names
                .AsParallel()
                .AsOrdered()
                .Select(name =>
                {
                    var clip = library.Find(name)!;
                    // A clip counts as looping by its name alone, when it begins with the music
                    // folder.
                    var recording = ClipRecording.Of(clip, loops: name.StartsWith(SoundCheck.MusicFolder));
                    // Slashes become underscores, so BGM/x is written as BGM_x and needs no
                    // subfolder.
                    var path = Path.Join(target.FullName, name.Replace('/', '_'));
                    recording.SaveWav($"{path}.wav");
                    SoundPicture.Draw(recording).SavePng($"{path}.png");
                    return ClipLevels.Of(recording);
                })
                .ToList();

            Console.WriteLine(
                $"{"clip", -40} {"length", 7} {"peak", 6} {"RMS", 6} {"loud", 6} {"jump", 6} {"rough", 6}"
            );
            foreach (var levels in rows)
            {
                // Clips without a seam end their row after "loud".
                var seam = levels.Seam is { } turn ? $" {turn.Jump, 6:+0.0;-0.0} {turn.Roughness, 6:0.00}" : "";
                Console.WriteLine(
                    $"{levels.Name, -40} {levels.Length, 6:0.00}s {levels.Peak, 6:0.0} {levels.Rms, 6:0.0} {levels.Loudest, 6:0.0}{seam}"
                );
            }
            Console.WriteLine(
                "Levels are in dBFS; \"loud\" is the loudest 0.1 s, \"jump\" the change in dB and \"rough\" the step where music comes round."
            );
            // Goes to standard error, so that a redirected table stays free of it.
            rows.SelectMany(SoundCheck.Problems).ToList().ForEach(Console.Error.WriteLine);
        });
        return command;
    }
}
