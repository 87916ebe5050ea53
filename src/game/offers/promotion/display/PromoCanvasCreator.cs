namespace TavrelSDK.CrossPromotion;

/// <summary>Finds the scene's promotion canvas, or makes one.</summary>
public static class PromoCanvasCreator
{
    public static Node Initiate()
    {
        var canvas = TRSDK.CrossPromotion.FindObject(TRSDK.CrossPromotion.CanvasName) ?? Assets.Template("promotion/canvas").Spawn();
        canvas.Name = TRSDK.CrossPromotion.CanvasName;
        return canvas;
    }
}
