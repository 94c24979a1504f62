namespace Demongate.Presentation;

/// <summary>The advertising service the game talks to; on the desktop, one that shows nothing.</summary>
public static class Advertising
{
    public static IAdvertising Service { get; set; } = new NoAdvertising();
}
