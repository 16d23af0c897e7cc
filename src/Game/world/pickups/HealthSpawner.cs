using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Shows and hides its one health pack; a road item driving over the spot removes it for good.</summary>
public sealed class HealthSpawner : PickupSpawner
{
    public GameObject? Health { get; set; }

    protected override void Fill()
    {
        if (Health) Health!.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("RoadItem")) GameObject.Destroy(GameObject);
    }
}
