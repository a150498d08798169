namespace OpenAisle.Content.Screens;

/// <summary>Which canvas lies over which, from the bottom up.</summary>
public enum ScreenOrder
{
    Controls,
    Hud = 10,
    Panel = 20,

    /// <summary>A panel that opens over another.</summary>
    Popup = 30,
    Notices = 40,
    Cover = 50,
    Loader = 60,

    /// <summary>What must be read whatever is in front: the warning that the progress is not being saved.</summary>
    Warning = 70,

    /// <summary>What must be answered before anything else: whether to quit while the progress is not being saved.</summary>
    Question = 80,
}
