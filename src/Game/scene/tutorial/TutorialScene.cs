namespace Sferix.Game.Scene;

/// <summary>The tutorial's controller with its steps, in their order.</summary>
internal static class TutorialScene
{
    public static SceneObject Build() => new("Tutorial") { new TutorialController { Tutorials = [] } };
}
