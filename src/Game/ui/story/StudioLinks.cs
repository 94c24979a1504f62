namespace Demongate.UI;

/// <summary>Where the title screen's social-link button leads; the button is hidden while the address is empty.</summary>
public static class StudioLinks
{
    /// <summary>The studio's social-media page, an https address; empty until the studio has one.</summary>
    public const string SocialPage = "";
}
