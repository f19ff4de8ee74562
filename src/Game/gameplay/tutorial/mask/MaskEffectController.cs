namespace Game.Scripts.Controllers;

/// <summary>Switches the tutorial's dim and its spotlight on and off.</summary>
internal sealed class MaskEffectController : SingletonBehaviour<MaskEffectController>
{
    public required FocusMaskEffect Effect { get; init; }

    public required SceneObject[] EffectOverlays { get; init; }

    public void Toggle(bool state)
    {
        Effect.SceneObject.SetActive(state);
        foreach (var overlay in EffectOverlays)
            overlay.SetActive(state);
    }

    /// <summary>Puts the lifted objects back and takes the dim away.</summary>
    public void Clear()
    {
        Effect.ResetFocusedObjects();
        Toggle(false);
    }

    /// <summary>Whether an object lies under the dim, out of the player's reach.</summary>
    public bool Covers(SceneObject sceneObject) => Effect.SceneObject.IsActive && !Effect.IsLifted(sceneObject);
}
