namespace Quorvane;

/// <summary>One gun in the body and two on tethers, with no further phase.</summary>
public sealed class MiniBoss4 : TetheredBoss;
