namespace Quorvane.Server;

/// <summary>The fields of a room's state, each at the index by which it travels.</summary>
internal enum StateField
{
    Players, Level, RoomState, GameOverReason, MoneyBet, GameMode, CurrentStateStartTime, Winner, Duration, StartDuration,
}

/// <summary>The fields of a player's entry, each at the index by which it travels.</summary>
internal enum PlayerField
{
    Id, Connected, IsWin, IsDead, PlayDuration, Point, CurrentTurn, PlayingMap, Name, Country,
    BattlePoint, BattlePointEnd, BattlePointWin, BattlePointLose, Streak, Win, Lose, PvpTitle, PvpRank, Ship,
    Sub, Core, IsFinish,
}

internal enum RoomPhase
{
    WaitingForPlayer,
    WaitingForStart,
    Playing,
    GameOver,
}

internal enum EndReason
{
    AllDead,
    OneAlive,
    Disconnect,
    Complete,
    TimeOut,
}
