namespace Quorvane.Platform;

/// <summary>A component or record with rules of its own for its authored values. It is asked on a copy that has run no hook.</summary>
public interface IChecked
{
    IEnumerable<string> Problems();
}
