namespace Crunchway.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play, Console.Error);

    private static int Play(DesktopOptions options)
    {
        try
        {
            using var game = new DesktopGame(options);
            while (!game.IsOver)
                game.RunFrameWhenDue();
            return game.Runtime.Failure is null ? 0 : Failed;
        }
        catch (CannotRunException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failed;
        }
    }
}
