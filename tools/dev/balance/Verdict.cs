namespace Quorvane.Dev;

/// <summary>Whether a claim about the balance holds, and the figures that say so.</summary>
public sealed record Verdict(bool Holds, string Figures);
