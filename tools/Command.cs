namespace Bathhouse.Tools;

/// <param name="Usage">The name, then the arguments and every option.</param>
/// <param name="Run">Answers the exit code.</param>
sealed record Command(string Usage, string Purpose, Func<Options, int> Run)
{
    public string Name => Usage.Split(' ')[0];
}
