using Bathhouse.Desktop;
using Bathhouse.Tools;

const string Framing =
    "[--width PIXELS] [--size HALF_HEIGHT] [--at X,Z] [--turn DEGREES] [--pitch DEGREES] [--play STATE] [--seconds S] [--floor off] [--language TAG] [--quality software]";

Command[] commands =
[
    new(
        "gallery DIR [--only NAME] [--language TAG] [--width PIXELS] [--quality software]",
        "every screen and scene state in each language; NAME is a subject or the start of subject-shot",
        Gallery.Run
    ),
    new($"view NAME FILE.png {Framing}", "one scene or template, from the bath camera's angle", ModelViewer.View),
    new(
        $"sheet TEXT FILE.png {Framing}",
        "every template with TEXT in its path, with its triangle count",
        ModelViewer.Sheet
    ),
    new("sprites TEXT FILE.png [--width PIXELS]", "every sprite with TEXT in its path", ModelViewer.Sprites),
    new("balance", "derives the level and task tables from their curves", _ => Balance.Run()),
    new(
        "playthrough [--seed S] [--keep DIR] [--from FILE] [--bath N] [--stars N] [--buys cheapest]",
        "every task of both baths by clicks alone, and the pace; for tuning, keeps a checkpoint per star, resumes one, or plays one bath to so many stars",
        Playthrough.Run
    ),
    new("window-check", "the real program under Xvfb, clicked with xdotool", WindowCheck.Run),
    new(
        "soak [--minutes N] [--seed S] [--seeds COUNT] [--show moves|pressed] [--pictures off]",
        "random play, N simulated minutes for each seed from S on, until something is wrong; drawn off screen once a second, each picture that reuses kept scenery held against a fresh one",
        Soak.Run
    ),
    new(
        "mishaps [--kills COUNT]",
        "the real program with a read-only disk, a full disk, a decimal comma, and killed fifty times",
        Mishaps.Run
    ),
    new(
        "bench [--only logo|steps|bath1|bath2|minigame|openings] [--clock processor] [--language TAG] [--show screens]",
        "start, step, frame, memory and first-opening figures; on a busy machine, time steps and openings by the processor",
        Bench.Run
    ),
];

if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (var command in commands)
        Console.WriteLine($"./dev {command.Usage}\n    {command.Purpose}");
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    return chosen.Run(new Options(chosen.Usage, args.Skip(1)));
}
catch (Exception e)
{
    // Caught whatever it is, so that the stack unwinds and stops the processes that the command started.
    Console.Error.WriteLine(e is StartupException ? e.Message : e);
    return 1;
}
