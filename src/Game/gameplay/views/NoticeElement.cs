namespace Game.Scripts.Views.Elements;

/// <summary>A notice that hides itself a second after it was shown.</summary>
internal abstract class NoticeElement : Behaviour
{
    protected override void OnEnable() => HideLater().StartCoroutine(key: GetType().FullName);

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(1);
        SceneObject.SetActive(false);
    }
}
