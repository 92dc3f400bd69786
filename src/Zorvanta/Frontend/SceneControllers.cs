namespace Zorvanta.Frontend;

/// <summary>Each scene has one object that carries its logic and the player's data.</summary>
static class SceneControllers
{
    public const string Launch = "CheckLogic";
    public const string Menu = "ML";
    public const string Play = "GL";

    /// <summary>A component of the controller object of whichever scene is on show.</summary>
    public static T Controller<T>(this Component asker)
        where T : class
    {
        var scene = asker.Engine.Scene;
        return (scene.TryFind(Menu) ?? scene.TryFind(Play) ?? scene.Find(Launch)).Get<T>();
    }
}
