/*
 * Holds the boss's fire for three seconds, then lets it shoot and opens parts 2 and 3 to hits.
 * OnStart runs two routines side by side: one ends with that opening, the other keeps sending both
 * parts to new random spots. Each update then hands the beams their current ends, so they follow
 * the drift.
 */
namespace Quorvane;

/// <summary>A boss whose parts ride on no slots: parts 2 and 3 drift below it, each tied to an eye by two harmless beams.</summary>
public abstract class TetheredBoss : Boss
{
    private const float DriftSeconds = 1.5f;
    private const float TextureScrollSpeed = 0.2f;
    private const float TextureLengthScale = 2;

    public Line LineL = null!;
    public Line LineL2 = null!;
    public Line LineR = null!;
    public Line LineR2 = null!;
    public Node EyeConnect1 = null!;
    public Node EyeConnect2 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        Seal(2, 3);
        Run(AppearMainPart());
        Run(_MainPartMove());
    }

    /// <summary>
    /// The base update, which places parts on their slots, is not called, so it cannot pull against
    /// the drift.
    /// </summary>
    protected override void OnUpdate()
    {
        Tether(MainParts[2], EyeConnect1, LineL, LineL2);
        Tether(MainParts[3], EyeConnect2, LineR, LineR2);
    }

    private static void Tether(MainPart part, Node eye, Line outward, Line back)
    {
        if (!part.IsAlive)
        {
            outward.Node.Active = back.Node.Active = false;
            return;
        }

        var end = part.AliveBody ?? part.Node;
        outward.Stream(eye, end, TextureScrollSpeed, TextureLengthScale);
        back.Stream(end, eye, TextureScrollSpeed, TextureLengthScale);
    }

    private static void Drift(MainPart part, int side)
    {
        if (part.IsAlive)
        {
            // The side mirrors the range of x: -1 gives -2.2 to -0.7, and 1 gives 0.7 to 2.2.
            part.Node.MoveLocalTo(new Vector2(side * Chance.Range(0.7f, 2.2f), Chance.Range(-1.5f, -0.7f)), DriftSeconds);
        }
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(3);
        ResumeFire();
        Unseal(2, 3);
    }

    private Routine _MainPartMove()
    {
        while (true)
        {
            Drift(MainParts[2], side: -1);
            Drift(MainParts[3], side: 1);
            yield return Wait.Seconds(DriftSeconds);
        }
    }
}
