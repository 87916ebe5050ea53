namespace Quorvane.Desktop;

/// <summary>The terminal that started the game, which may be closed, full or gone.</summary>
internal static class Terminal
{
    /// <summary>Writes a line to standard error, or to another writer; false when it was refused.</summary>
    public static bool TryWriteLine(string line, TextWriter? writer = null)
    {
        try
        {
            (writer ?? Console.Error).WriteLine(line);
            return true;
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
