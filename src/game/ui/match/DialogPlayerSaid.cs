namespace Quorvane;

/// <summary>A pilot's talk.</summary>
public sealed class DialogPlayerSaid : Popup;
