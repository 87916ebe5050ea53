namespace Quorvane.Platform;

/// <summary>Shows, and lets the pointer reach, only the part of its children that lies inside its element.</summary>
public sealed class Mask : Component, IWidget;
