namespace Quorvane;

/// <summary>What hard (1) and hell (2) add to a stage.</summary>
public static class ModeBonus
{
    private const int FirstLateStage = 49;

    /// <summary>Enemies added to each wave of two or more.</summary>
    public static int Count(int mode) => mode switch
    {
        1 => 1,
        2 => 3,
        _ => 0,
    };

    /// <summary>Levels added to the enemies and the salvos of the stage with that index.</summary>
    public static int Level(int mode, int stage) => mode * (stage < FirstLateStage ? 10 : 15);
}
