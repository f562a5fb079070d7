/*
 * Builds arms, legs and feet at their rest positions and ties each piece to the joint that moves
 * it. Build calls AddArm and AddLeg once for each side within the builder's mirroring. Positions
 * are therefore read from the right-hand joints whichever side is being made, while Bind gets the
 * joint of the actual side. Binding and paint stay in force until replaced, so their order
 * matters: Cuff leaves the trim colour behind, and AddFoot relies on the ankle binding made by its
 * caller.
 */
using static Quelbrook.Tarnwick.Content.Skeleton;

namespace Quelbrook.Tarnwick.Content;

// Limbs are rigid rods that share a ball at each joint, so they keep their girth however far they bend.
// All are modelled on the right and mirrored.
internal sealed partial class PersonModel
{
    private void AddArm(int side)
    {
        var (shoulder, elbow, wrist) = (Rest(Shoulder(1)), Rest(Elbow(1)), Rest(Wrist(1)));
        var isLongSleeved = outfit.Top == TopStyle.Jumper;
        var girth = look.Physique.Limbs * (isLongSleeved ? 1.12f : 1);

        b.Paint(isLongSleeved ? outfit.TopColor : look.Skin);
        // The elbow end has the same 0.052 radius as the lower end of the upper arm below; change
        // one and the joint shows a step.
        b.Bind(Elbow(side)).Capsule(elbow, wrist + Up(0.02f), 0.052f * girth, 0.042f * girth);
        if (isLongSleeved)
            Cuff(wrist + Up(0.005f), 0.048f * girth, 0.04f);

        b.Bind(Shoulder(side));
        if (outfit.Top is TopStyle.Tee or TopStyle.Polo)
        {
            // The skin starts 0.1 below the shoulder, hidden in a sleeve 0.12 long. The cuff spans
            // 0.14 to 0.118 below the shoulder, overlapping the hem by 2 mm so that no gap opens.
            b.Paint(look.Skin).Capsule(shoulder - Up(0.1f), elbow, 0.056f * girth, 0.052f * girth);
            Sleeve(outfit.TopColor, shoulder, 0.12f, 0.068f * girth);
            Cuff(shoulder - Up(0.14f), 0.07f * girth, 0.022f);
        }
        else
        {
            b.Paint(isLongSleeved ? outfit.TopColor : look.Skin)
                .Capsule(shoulder, elbow, 0.064f * girth, 0.052f * girth);
        }

        b.Bind(Wrist(side)).Paint(look.Skin);
        b.Ellipsoid(wrist - Up(0.052f), new(0.046f, 0.076f, 0.062f), 8);
        // The thumb is left off the coarse mesh that is made for distant figures.
        if (b.IsCoarse)
            return;
        b.Capsule(
            wrist + new Vector3(-0.008f, -0.03f, 0.03f),
            wrist + new Vector3(-0.02f, -0.066f, 0.072f),
            0.025f,
            0.021f,
            4
        );
    }

    private void AddLeg(int side)
    {
        var (hip, knee, ankle) = (Rest(Thigh(1)), Rest(Knee(1)), Rest(Ankle(1)));
        var isCovered = outfit.Bottom == BottomStyle.Trousers;
        var girth = look.Physique.Limbs;
        // Used by both thigh and shin, so that they meet in one ball at the knee.
        var kneeRadius = (isCovered ? 0.076f : 0.067f) * girth;

        b.Bind(Thigh(side));
        if (outfit.Bottom == BottomStyle.Shorts)
        {
            // The skin begins 4 cm above the hem, inside the shorts, and the cuff rises 2 mm past
            // the hem to hide the join.
            var hem = hip - Up(0.22f);
            b.Paint(look.Skin).Capsule(hem + Up(0.04f), knee, 0.074f * girth, kneeRadius);
            Sleeve(outfit.BottomColor, hip, 0.22f, 0.088f * girth);
            Cuff(hem - Up(0.022f), 0.09f * girth, 0.024f);
        }
        else
        {
            b.Paint(isCovered ? outfit.BottomColor : look.Skin);
            b.Capsule(hip - Up(isCovered ? 0 : 0.02f), knee, (isCovered ? 0.087f : 0.08f) * girth, kneeRadius);
        }

        b.Bind(Knee(side)).Paint(isCovered ? outfit.BottomColor : look.Skin);
        b.Capsule(knee, ankle + Up(isCovered ? 0.04f : 0), kneeRadius, (isCovered ? 0.064f : 0.047f) * girth);

        b.Bind(Ankle(side));
        AddFoot(ankle.X);
    }

    private void AddFoot(float x)
    {
        // No shoes means a bare foot in skin colour.
        if (outfit.Shoes is not { } shoes)
        {
            b.Paint(look.Skin).Ellipsoid(new(x, 0.042f, 0.05f), new(0.07f, 0.046f, 0.13f), 10);
            return;
        }
        b.Paint(shoes).Dome(new(x, 0.03f, 0.045f), new(0.082f, 0.105f, 0.14f), 12);
        // Stretching a unit circle makes an oval sole, a little larger than the shoe's 0.082 by
        // 0.14 base. Height keeps a scale of 1, so the sole's 0.031 top overlaps the upper, which
        // starts at 0.03.
        using (b.At(new(x, 0, 0.045f)))
        using (b.Stretch(new(0.083f, 1, 0.142f)))
            b.Paint(Tones.White).Lathe(default, [default, new(1, 0), new(0.99f, 0.031f)], 12);
    }

    /// <summary>
    /// The profile starts on the axis, so the cuff has a closed bottom, which also shuts the open
    /// lower end of a Sleeve.
    /// </summary>
    private void Cuff(Vector3 bottom, float radius, float height) =>
        b.Paint(outfit.Trim).Lathe(bottom, [default, new(radius, 0), new(radius - 0.002f, height)], 8);

    /// <summary>A short sleeve or trouser leg, rounded over the joint that it hangs from.</summary>
    private void Sleeve(Color color, Vector3 joint, float length, float radius) =>
        b.Paint(color).Lathe(joint, [new(radius, -length), .. Contour.Arc(default, radius, 0, 90, 3)], 8);

    private Vector3 Rest(int joint) => rig.RestPosition(joint);

    private static Vector3 Up(float metres) => new(0, metres, 0);
}
