namespace Quorvane;

/// <summary>The base of the bosses and mini-bosses.</summary>
public class Boss : Enemy;
