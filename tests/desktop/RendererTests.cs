/*
 * Builds small scenes in a Studio, reads single pixels back and compares colours and draw calls.
 * InBothQualities hands each test a new studio twice, at full and at reduced quality, on one
 * virtual display. ColorAt takes x and z on the ground and returns what is seen there; each look
 * is a frame, so the order of looks and moves matters. Shadows are checked beside an object,
 * against the sunlit colour read at the same spot without it.
 */
using SkiaSharp;

namespace Tarnwick.Desktop.Tests;

/// <summary>Each test runs on the paths for a graphics card and on those for a software renderer.</summary>
public sealed class RendererTests
{
    /// <summary>Of 255. Shade on white ground is about 35 darker than sunlight.</summary>
    private const int PlainlyDarker = 20;

    private static readonly Material Ground = new() { Surface = Surface.Ground };

    [DisplayFact]
    public void A_pool_is_seen_through_the_ground_and_tinted_by_its_water() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.Green, 40), Ground) { IsStatic = true });
            studio.Put(new(0, -1, 0), new MeshRenderer(Floor(Color.Red, 8)));
            AssertMostly(Color.Green, studio.ColorAt(0, 0));

            // The cut reaches 4 by 2 from its middle. The point (3.7, 1.7) is inside that
            // rectangle but 2.4 from the corner's centre at (2, 0), beyond the radius of 2, so the
            // ground stays there.
            var cut = studio.Put(default, new GroundCut { Size = new(8, 4), CornerRadius = 2 });
            AssertMostly(Color.Red, studio.ColorAt(3, 0));
            AssertMostly(Color.Green, studio.ColorAt(3.7f, 1.7f));

            studio.Put(new(0, -0.1f, 0), new MeshRenderer(Floor(new(0, 0.5f, 1), 8), Material.Water));
            var water = studio.ColorAt(0, 0);
            // The water's own colour has no red, so the red seen here comes from the bottom.
            Assert.True(water.Blue > 100 && water.Red > 40, $"The bottom shows through the water: {water}");

            cut.Active = false;
            AssertMostly(Color.Green, studio.ColorAt(0, 0));
        });

    [DisplayFact]
    public void Scenery_and_its_shadow_go_when_it_is_switched_off() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            // The roof's edge, 1.5 out and 2 m up, hides the ground as far as 1.875 when seen from
            // 10 m, so z 2.5 is in view beside it.
            var sunlit = studio.ColorAt(0, 2.5f);
            var roof = studio.Put(new(0, 2, 0), new MeshRenderer(Floor(Color.Red, 3)) { IsStatic = true });
            AssertMostly(Color.Red, studio.ColorAt(0, 0));
            Assert.True(studio.ColorAt(0, 2.5f).Red < sunlit.Red - PlainlyDarker, "The roof casts a shadow.");

            roof.Active = false;
            Assert.Equal(sunlit, studio.ColorAt(0, 2.5f));
        });

    [DisplayFact]
    public void A_piece_that_stands_still_keeps_its_shadow_for_free_and_takes_it_along_when_moved() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            var sunlit = studio.ColorAt(0, 2.5f);
            var parasol = studio.Put(new(0, 2, 0), new MeshRenderer(Floor(Color.Red, 3)));
            var shaded = studio.ColorAt(0, 2.5f);
            var callsWhenNew = studio.Photographer.DrawCalls;
            Assert.True(shaded.Red < sunlit.Red - PlainlyDarker, "The parasol casts a shadow.");

            // Any change in the scenery has the kept shadows drawn again.
            studio.Put(new(0, -5, 500), new MeshRenderer(Floor(Color.Red, 1)) { IsStatic = true });
            studio.Photographer.Draw();
            Assert.Equal(shaded, studio.ColorAt(0, 2.5f));
            // The shadow is now kept with the scenery's, which saves the parasol's own shadow
            // call; the piece 500 m away adds none.
            Assert.Equal(callsWhenNew - 1, studio.Photographer.DrawCalls);

            parasol.Transform.Position = new(6, 2, 0);
            Assert.Equal(sunlit, studio.ColorAt(0, 2.5f));
            Assert.True(studio.ColorAt(6, 2.5f).Red < sunlit.Red - PlainlyDarker, "The shadow went along.");
        });

    [DisplayFact]
    public void Copies_of_a_mesh_and_merged_scenery_take_no_more_draw_calls_than_one() =>
        InBothQualities(studio =>
        {
            var tin = Floor(Color.Red, 0.8f);
            void PutMore(int count)
            {
                for (var i = 0; i < count; i++)
                {
                    // The tins share one mesh, while each green piece has a mesh of its own and is
                    // static, so both copies and merged scenery are tried.
                    studio.Put(new(i * 0.01f, 0, -2), new MeshRenderer(tin), new Text3D { Text = $"${i}", Size = 1 });
                    studio.Put(new(2 + i * 0.01f, 0, 2), new MeshRenderer(Floor(Color.Green, 1)) { IsStatic = true });
                }
                studio.Photographer.Draw();
            }

            PutMore(1);
            var forOne = studio.Photographer.DrawCalls;
            PutMore(300);

            Assert.Equal(forOne, studio.Photographer.DrawCalls);
            // Tins lie from x 0 to 2.99 and reach 0.4 to each side, so this point is covered by
            // the later ones alone, which shows that they are drawn too. The same goes for the
            // green at 5.
            AssertMostly(Color.Red, studio.ColorAt(3.2f, -1.7f));
            AssertMostly(Color.Green, studio.ColorAt(5, 2));
        });

    [DisplayFact]
    public void People_in_one_mesh_share_a_call_yet_each_stands_and_casts_a_shadow_where_its_bones_are() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            var sunlit = studio.ColorAt(0, 2.5f);
            var body = Floor(Color.Red, 3);
            // The object and its first bone get the same place; the mesh is shared between the
            // bodies.
            SceneObject Stand(float x) =>
                studio.Put(new(x, 2, 0), new SkinnedMeshRenderer(body, new StandingSkin(new(x, 2, 0))));

            Stand(-4);
            studio.Photographer.Draw();
            var forOne = studio.Photographer.DrawCalls;
            Stand(4);
            studio.Photographer.Draw();
            Assert.Equal(forOne, studio.Photographer.DrawCalls);

            foreach (var x in new[] { -4f, 4f })
            {
                // Seen from 10 m up, a body 2 m above the ground covers the ground a quarter further out.
                AssertMostly(Color.Red, studio.ColorAt(x * 1.25f, 0));
                Assert.True(
                    studio.ColorAt(x, 2.5f).Red < sunlit.Red - PlainlyDarker,
                    $"The body at {x} casts a shadow."
                );
            }
            // The ground between the bodies stays sunlit, so no stray shadow falls at the middle.
            Assert.Equal(sunlit, studio.ColorAt(0, 2.5f));
        });

    [DisplayFact]
    public void What_moves_every_frame_takes_its_shadow_along_and_leaves_the_ground_behind_it_sunlit() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            var sunlit = new[] { studio.ColorAt(-4, 2.5f), studio.ColorAt(4, 2.5f) };
            var skin = new StandingSkin(new(-4, 2, 0));
            var body = studio.Put(new(-4, 2, 0), new SkinnedMeshRenderer(Floor(Color.Red, 3), skin));
            var parasol = studio.Put(new(4, 2, 0), new MeshRenderer(Floor(Color.Green, 3)));

            // Each look is a frame. Neither stands still long enough for its shadow to be kept with the scenery's.
            for (var frame = 0; frame < 4; frame++)
            {
                // Body and parasol swap places: in even frames the body is at -4, in odd ones at
                // 4.
                var (bodyAt, parasolAt) = frame % 2 == 0 ? (-4, 4) : (4, -4);
                // The bones come from skin.Place alone, so it has to be moved along with the
                // object.
                skin.Place = body.Transform.Position = new(bodyAt, 2, 0);
                parasol.Transform.Position = new(parasolAt, 2, 0);
                foreach (var (x, side) in new[] { (-4, 0), (4, 1) })
                    Assert.True(
                        studio.ColorAt(x, 2.5f).Red < sunlit[side].Red - PlainlyDarker,
                        $"In frame {frame} the ground at {x} is shaded by what stands there now."
                    );
                // Both go 20 m off, so that a shadow left over from the look before would show at
                // either spot.
                body.Transform.Position = new(bodyAt, 2, 20);
                skin.Place = body.Transform.Position;
                parasol.Transform.Position = new(parasolAt, 2, 20);
                Assert.Equal(sunlit[0], studio.ColorAt(-4, 2.5f));
                Assert.Equal(sunlit[1], studio.ColorAt(4, 2.5f));
            }
        });

    [DisplayFact]
    public void Held_objects_and_outlines_show_through_walls_and_the_interface_covers_all() =>
        InBothQualities(studio =>
        {
            App.Graphics.HeldLayers = LayerMask.Of(7);
            // This green sheet, a metre up, is the wall that hides the pieces below it.
            studio.Put(new(0, 1, 0), new MeshRenderer(Floor(Color.Green, 40)));
            studio.Put(default, new MeshRenderer(Floor(Color.Red, 2))).Layer = 7;
            studio.Put(new(4, 0, 0), new MeshRenderer(Floor(Color.White, 2)), new Outline { Color = Color.Red });
            AssertMostly(Color.Red, studio.ColorAt(0, 0));
            AssertMostly(Color.Green, studio.ColorAt(4, 0));
            // The white piece ends at x 5. The outline is thin, so one hit among three close
            // points is enough.
            Assert.Contains([5.0f, 5.02f, 5.04f], x => studio.ColorAt(x, 0).Red > 170);

            App.Ui.Top.Children.Add(
                new Panel
                {
                    Anchor = Anchor.TopLeft,
                    Size = new(1280, 400),
                    Color = new(0, 0, 1),
                }
            );
            // Compared exactly, since the interface's blue must reach the screen without light or
            // shade. The panel leaves the part of the view around z -4 free.
            Assert.Equal(SKColors.Blue, studio.ColorAt(0, 0));
            Assert.Equal(SKColors.Blue, studio.ColorAt(0, 4));
            AssertMostly(Color.Green, studio.ColorAt(0, -4));
        });

    [DisplayFact]
    public void At_night_the_ground_stays_readable_and_a_lamp_lights_what_is_near() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            App.Graphics.Atmosphere.SunRotation = Rotation.Euler(-60, -90, 0);
            var dark = studio.ColorAt(-6, 2);
            // Readable means neither near black nor near daylight.
            Assert.InRange(dark.Red, 50, 130);

            studio.Put(new(6, 3, 2), new Lamp());
            Assert.True(studio.ColorAt(6, 3).Red > dark.Red + 70);
            // Twelve metres from the lamp the colour must not change at all.
            Assert.Equal(dark, studio.ColorAt(-6, 2));
        });

    [DisplayFact]
    public void What_a_wall_hides_is_left_out_and_what_shows_past_it_or_through_a_gap_is_drawn() =>
        InBothQualities(studio =>
        {
            studio.Put(default, new MeshRenderer(Floor(Color.White, 40), Ground));
            // Two roofs with a gap between them. Each wall box lies just under its roof, so that the roof covers it.
            Occluder[] walls =
            [
                .. new[] { -2.5f, 2.5f }.Select(x =>
                    studio
                        .Put(new(x, 3, 0), new MeshRenderer(Floor(Color.Green, 4)))
                        .AddChild("Wall", new(0, -0.1f, 0))
                        .Add(new Occluder { Size = new(4, 0.2f, 4) })
                ),
            ];
            // Lies under the left roof, out of sight: the piece whose call the walls should save.
            studio.Put(new(-2.5f, 0.5f, 0), new MeshRenderer(Floor(Color.Red, 1)));
            // The gap between the roofs runs from -0.5 to 0.5, and this piece reaches 0.45 to each
            // side.
            studio.Put(new(0, 0.5f, -1), new MeshRenderer(Floor(Color.Red, 0.9f)));
            // Seen from the camera, the roof's edge lies further out below it: this one reaches past it.
            studio.Put(new(-6.3f, 0.5f, 1), new MeshRenderer(Floor(Color.Red, 0.8f)));

            AssertMostly(Color.Red, studio.ColorAt(0, -1));
            // From 10 m up, the roof's edge at -4.5 and 3 m high covers as far as -6.1 at a height
            // of 0.5, while the piece reaches -6.7.
            AssertMostly(Color.Red, studio.ColorAt(-6.6f, 1));
            var callsWithWalls = studio.Photographer.DrawCalls;
            // The roofs stay, so the picture is the same and the count alone changes: the hidden
            // piece is now drawn, at one call more.
            foreach (var wall in walls)
                wall.Enabled = false;
            // This look draws the frame that the count below is about.
            AssertMostly(Color.Red, studio.ColorAt(0, -1));
            Assert.Equal(callsWithWalls + 1, studio.Photographer.DrawCalls);
        });

    private static void InBothQualities(Action<Studio> test)
    {
        using var display = new VirtualDisplay();
        display.Adopt();
        // Each studio is disposed before the next is made. A failure at full quality ends the test
        // before the second pass.
        foreach (var fullQuality in new[] { true, false })
        {
            using var studio = new Studio(fullQuality);
            test(studio);
        }
    }

    private static Mesh Floor(Color color, float side) =>
        new MeshBuilder().Paint(color).Floor(default, new(side)).Build();

    /// <summary>
    /// The limit leaves room for shading: for an expected (1, 0, 0), a seen (0.6, 0, 0) is 0.4 away
    /// and passes, while (0, 1, 0) is 1.41 away and fails.
    /// </summary>
    private static void AssertMostly(Color expected, SKColor seen) =>
        Assert.True(
            Vector3.Distance(
                new(expected.R, expected.G, expected.B),
                new Vector3(seen.Red, seen.Green, seen.Blue) / 255
            ) < 0.45f,
            $"Expected about {expected.ToHex()} but saw {seen}."
        );

    /// <summary>Its first bone stands at a place. The second is there only so that each copy's bones take more room.</summary>
    private sealed class StandingSkin(Vector3 place) : ISkin
    {
        public Vector3 Place { get; set; } = place;

        public int BoneCount => 2;

        /// <summary>
        /// Reads Place at each call, so that a move shows the next time the bones are asked for.
        /// The span must hold at least two matrices.
        /// </summary>
        public void GetBoneMatrices(Span<Matrix4x4> matrices) =>
            (matrices[0], matrices[1]) = (Matrix4x4.CreateTranslation(Place), Matrix4x4.Identity);
    }
}
