/*
 * Assembles the tutorial under one scene node. The guide, with its arrow, ground line, overlay and
 * hint cards, is made inside the controller's initialiser and handed to it along with positions
 * from ParkLayout. The litter spawners come in ready made, so the litter has to be built first.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The tutorial, with its places in the park and its guides.</summary>
internal static class Onboarding
{
    public static void Build(SceneObject scene, HudLayout hud, Litter litter)
    {
        var root = scene.AddChild("Tutorial");
        // The node takes the zone's centre and the collider only its size, so both must come from
        // the same zone.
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
                        Canvas = root.Add(TutorialOverlay.Canvas(hud)),
                        Marker = root.Add(TutorialOverlay.Marker()),
                        HintCards = new HintCards(hud).Build(),
                    }
                ),
                FirstStageArrowPosition = root.AddChild("Entrance", ParkLayout.TutorialArrow).Transform,
                FirstStageTrigger = trigger.Add(new PlayerTriggerHandler()),
                OutdoorCleanableSpawner = litter.Outdoor,
                OutdoorCleanablePositions = ParkLayout.TutorialOutdoorLitter,
                IndoorCleanableSpawner = litter.Indoor,
                IndoorCleanablePositions = ParkLayout.TutorialIndoorLitter,
                PoolSite = root.AddChild("Pool site", ParkLayout.TutorialPool)
                    .Add(new PoolSite { Candidates = PoolPlaces() }),
            }
        );
    }

    /// <summary>Every metre of the lawn that is a pool's reach from its edges.</summary>
    private static List<Vector3> PoolPlaces()
    {
        // Candidates stand a metre apart from the south-west corner, nearest to the tutorial's
        // pool site first. The + 1 counts the starting edge: a width of 20.5 gives offsets 0 to
        // 20, which is 21 columns.
        var lawn = ParkLayout.Lawn.Grown(-4);
        return
        [
            .. from x in Enumerable.Range(0, (int)lawn.Size.X + 1)
            from z in Enumerable.Range(0, (int)lawn.Size.Y + 1)
            let place = new Vector3(lawn.West + x, 0, lawn.South + z)
            orderby Vector3.Distance(place, ParkLayout.TutorialPool)
            select place,
        ];
    }
}
