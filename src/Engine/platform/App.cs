namespace Cloudroad.Engine;

/// <summary>The application and the device it runs on.</summary>
public static class App
{
    public static string DeviceId => Runtime.Current.Platform.DeviceId;

    /// <inheritdoc cref="Platform.TimeUrl"/>
    public static Uri? TimeUrl => Runtime.Current.Platform.TimeUrl;

    public static bool SystemPointerVisible
    {
        get => Runtime.Current.SystemPointerVisible;
        set => Runtime.Current.SystemPointerVisible = value;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
