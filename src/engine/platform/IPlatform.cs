namespace Hallowmark.Engine;

/// <summary>What a host lends the game. The game reaches it through <see cref="Platform"/>, which explains each member.</summary>
public interface IPlatform
{
    string UserFolder { get; }
    string SystemLanguage { get; }
    string SystemDescription { get; }
    DeviceKind Device { get; }
    DateTime Now { get; }
    int Seed { get; }

    PixelSize WindowSize { get; }
    IReadOnlyList<PixelSize> Resolutions { get; }
    PixelSize Resolution { get; set; }
    bool FullScreen { get; set; }
    bool VSync { get; set; }
    int FrameLimit { get; set; }
    bool KeepAwake { get; set; }

    bool CursorVisible { get; set; }
    bool TextEntry { get; set; }
    void WarpCursor(Vector2 at);
    void Vibrate(int pad, float strength, float seconds);

    void OpenUrl(string url);
    void Quit();
}
