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
            return RunToEnd(game);
        }
        catch (CannotRunException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failed;
        }
    }

    private static int RunToEnd(DesktopGame game)
    {
        try
        {
            while (!game.IsOver)
                game.RunFrameWhenDue();

            // Progress that is lost is a failure, even though the game has told why.
            var hasSaved = game.Quit();
            return game.Runtime.Failure is null && hasSaved ? 0 : Failed;
        }
        catch (Exception exception) when (exception is not CannotRunException)
        {
            // Left uncaught, a fault in physics or drawing would end the process before the game had saved.
            Log.Exception(exception);
            Log.Notice("Crunchway has met a fault and must close; game.log in its data folder tells more.");
            return Failed;
        }
    }
}
