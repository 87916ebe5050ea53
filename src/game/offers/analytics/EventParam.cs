namespace Quorvane;

/// <summary>One number parameter of an analytics event.</summary>
public readonly record struct EventParam(string ParamName, float Value);
