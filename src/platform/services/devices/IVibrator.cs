namespace Quorvane.Platform;

/// <summary>The device's vibration motor. A host that has none, as a desktop, does not offer this service.</summary>
public interface IVibrator
{
    void Vibrate(Vibration kind);
}

public enum Vibration
{
    Buzz,
    HeavyImpact,
}
