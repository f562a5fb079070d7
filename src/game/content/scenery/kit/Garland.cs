namespace Quelbrook.Tarnwick.Content;

/// <summary>Bunting over building ground, which is taken down while something tall stands in its way.</summary>
internal sealed class Garland(Vector3 from, Vector3 to) : Component
{
    private const float LookSeconds = 0.4f;
    private const float HalfWidth = 0.3f;
    private const float Droop = 0.9f;

    protected override void OnStart() => StartRoutine(GiveWay());

    private IEnumerator<Wait> GiveWay()
    {
        var flags = Get<MeshRenderer>();
        var middle = (from + to) / 2 - Vector3.UnitY * Droop / 2;
        var halfSize = new Vector3(HalfWidth, Droop / 2, Vector3.Distance(from, to) / 2);
        var along = Rotation.Look(to - from);
        while (true)
        {
            // Scenery is merged anew at each change, so a tower that is only being carried past is let be.
            if (PlayerController.Instance.StateManager.CurrentState != PlayerState.Moving)
                flags.Enabled = !App.Physics.CheckBox(middle, halfSize, along, GameConfig.Instance.InteractableLayer);
            yield return Wait.Seconds(LookSeconds);
        }
    }
}
