namespace Tessaly.Journeys;

/// <summary>
/// What ./test asks of the journeys before it runs them: <c>shares 5</c> prints how many shares they need at five processes
/// at a time.
/// </summary>
static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is not ["shares", var text] || !int.TryParse(text, out var atOnce) || atOnce < 1)
        {
            Console.Error.WriteLine("Usage: Tessaly.Journeys shares PROCESSES");
            return 2;
        }

        Console.WriteLine(JourneyShare.SharesFor(atOnce));
        return 0;
    }
}
