/*
 * Runs the game between creating and disposing its host; failures during the run are logged and
 * rethrown, so that the outer handlers can report the kinds they know and return 1.
 */
using Pairlume.Desktop;
using Pairlume.Local;

try
{
    using var host = new DesktopHost(DataFolder.DefaultRoot);
    try
    {
        Boot.Start();
        host.Play();
        return 0;
    }
    catch (Exception error)
    {
        Log.Exception(error);
        throw;
    }
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (Exception error) when (error is DataFolderException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    MessageBox.ShowBriefly(new Alert(GameWindow.Title, error.Message, "OK"), () => Environment.Exit(1));
    return 1;
}
