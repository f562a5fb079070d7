using Orvalle;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The tutorial, with its places in the park and its guides.</summary>
internal static class Onboarding
{
    public static void Build(SceneObject scene, Litter litter)
    {
        var root = scene.AddChild("Tutorial");
        var isTouch = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        var zone = ParkLayout.TutorialTrigger.UpTo(3);
        var trigger = root.AddChild("Entrance zone", zone.Center);
        trigger.Add(new BoxCollider { Size = zone.Size, IsTrigger = true });

        root.Add(
            new TutorialController
            {
                Guide = root.Add(
                    new TutorialGuide
                    {
                        ArrowPool = new ObjectPool(GuideModels.Arrow),
                        PathLine = root.Add(GuideModels.PathLine(root)),
                        Canvas = root.Add(TutorialOverlay.Canvas(isTouch)),
                        Marker = root.Add(TutorialOverlay.Marker()),
                        HintCards = new HintCards(isTouch).Build(),
                    }
                ),
                FirstStageArrowPosition = root.AddChild("Entrance", ParkLayout.TutorialArrow).Transform,
                FirstStageTrigger = trigger.Add(new PlayerTriggerHandler()),
                OutdoorCleanableSpawner = litter.Outdoor,
                OutdoorCleanablePositions = ParkLayout.TutorialOutdoorLitter,
                IndoorCleanableSpawner = litter.Indoor,
                IndoorCleanablePositions = ParkLayout.TutorialIndoorLitter,
                PoolSite = root.AddChild("Pool site", ParkLayout.TutorialPool).Transform,
            }
        );
    }
}
