/*
 * Writes PNG files of the shots whose names begin as asked. Each shot gets a newly started game,
 * which is disposed before the next one starts. Save then takes the pictures, letting the game run
 * between them.
 */
using System.CommandLine;

namespace Mellowtail.Tools;

internal static class ShotsCommand
{
    /// <summary>
    /// The help text of --frames states this as 1/15 s, so the two must change together.
    /// </summary>
    private const float SecondsBetweenFrames = 4 * Headless.FrameSeconds;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "The folder to write to" };
        var language = Gallery.LanguageOption();
        var only = new Option<string>("--only")
        {
            Description = "How the shots' names begin",
            DefaultValueFactory = _ => "",
        };
        var frames = new Option<int>("--frames")
        {
            Description = "Pictures of each, 1/15 s apart",
            DefaultValueFactory = _ => 1,
        };

        var command = new Command("shots", "Write a PNG of every screen and popup") { folder, language, only, frames };
        command.SetAction(line =>
        {
            var shots = Gallery.StartingWith(line.GetRequiredValue(only));
            var target = line.GetRequiredValue(folder);
            target.Create();
            foreach (var shot in shots)
            {
                using var game = shot.Start(Gallery.Languages[line.GetRequiredValue(language)]);
                Save(game, Path.Join(target.FullName, shot.Name), line.GetValue(frames));
            }
            Console.WriteLine($"Wrote {shots.Count} shots to {target.FullName}");
        });
        return command;
    }

    private static void Save(TestGame game, string path, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // A single picture takes the shot's name alone; several get a two-digit index, as in
            // shop.00.png and shop.01.png.
            game.Screenshot().SavePng(frames == 1 ? $"{path}.png" : $"{path}.{frame:D2}.png");
            // Runs after saving, so the first picture shows the game just as the shot left it.
            game.RunFor(SecondsBetweenFrames);
        }
    }
}
