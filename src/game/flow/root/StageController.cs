namespace Quorvane;

/// <summary>The base of the one controller that each scene has.</summary>
public abstract class StageController : BaseController
{
    /// <summary>The scene has been switched to and the loading dialog is gone.</summary>
    public virtual void OnStageOpen()
    {
    }

    /// <summary>The scene is about to be left.</summary>
    public virtual void OnStageClose()
    {
    }
}
