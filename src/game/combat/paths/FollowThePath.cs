namespace Quorvane;

/// <summary>Moves an enemy along its path.</summary>
public sealed class FollowThePath : Component;
