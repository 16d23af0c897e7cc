/*
 * Checks which renderers count as visible after a frame, and how cameras, layers, parents and a
 * figure's bounding ball bear on that. Each test opens a TestWorld before it makes any object,
 * builds a small scene, calls Step so that the frame judges visibility, then reads IsVisible. Most
 * changes are judged by the next Step, but a few reads come with no Step between, to pin what
 * reparenting or switching on does at once. The last two tests cover the render lists and material
 * copies instead.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Rendering;

public class VisibilityTests
{
    /// <summary>
    /// The camera starts at the origin looking along +Z, so a positive z in these tests is depth in
    /// front of it. The tag is what lets Camera.Main find it.
    /// </summary>
    private static Camera MakeCamera(float far = 100f)
    {
        var go = new GameObject("cam") { Tag = Camera.MainCameraTag };
        var cam = go.AddComponent<Camera>();
        cam.FarClipPlane = far;
        return cam;
    }

    private static SpriteRenderer MakeSprite(Vector3 at)
    {
        var tex = new Texture("dot", 10, 10);
        var r = new GameObject("head").AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("dot", tex, pixelsPerUnit: 10f); // one unit square
        r.Transform.Position = at;
        return r;
    }

    /// <summary>A figure of radius 3 with two strokes placed in it.</summary>
    private static (GameObject Figure, LimbRenderer First, LimbRenderer Second) MakeFigure(Vector3 at, Vector3 first, Vector3 second)
    {
        var figure = new GameObject("figure");
        figure.AddComponent<FigureBounds>().Radius = 3f;
        var a = new GameObject("first", figure.Transform).AddComponent<LimbRenderer>();
        var b = new GameObject("second", figure.Transform).AddComponent<LimbRenderer>();
        a.Transform.LocalPosition = first;
        b.Transform.LocalPosition = second;
        figure.Transform.Position = at;
        return (figure, a, b);
    }

    /// <summary>
    /// Each case puts a one-unit square at one point and runs a single frame. At depth 10 an x of
    /// 40 lies outside the side planes, while depths of 0.1 and 150 miss the near plane and the far
    /// plane at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]      // straight ahead
    [InlineData(0f, 0f, -10f, false)]    // behind the camera
    [InlineData(0f, 0f, 150f, false)]    // beyond the far plane
    [InlineData(0f, 0f, 99.9f, true)]    // just inside the far plane
    [InlineData(40f, 0f, 10f, false)]    // far off to the side
    [InlineData(0f, 0f, 0.1f, false)]    // closer than the near plane
    public void A_renderer_is_seen_only_inside_the_view_volume(float x, float y, float z, bool seen)
    {
        using var t = new TestWorld();
        MakeCamera();
        var head = MakeSprite(new Vector3(x, y, z));
        t.Step();
        Assert.Equal(seen, head.IsVisible);
    }

    [Fact]
    public void A_limb_is_seen_when_only_its_far_end_is_in_view()
    {
        using var t = new TestWorld();
        MakeCamera();
        var limb = new GameObject("arm").AddComponent<LimbRenderer>();
        limb.Transform.Position = new Vector3(0, 0, -5); // behind the camera
        // The end is local and the scale doubles it: -5 + 2 * 15 = 25, so the stroke starts behind
        // the camera and ends well inside the view.
        limb.End = new Vector3(0, 0, 15);
        limb.Transform.LocalScale = new Vector3(2, 2, 2);
        t.Step();
        Assert.True(limb.IsVisible);
        Assert.Equal(new Vector3(0, 0, 25), limb.WorldStroke.End);
        Assert.Equal(limb.Thickness, limb.WorldStroke.Radius, 4);

        // Now the far end is at -5 + 2 * 1 = -3, so both ends are behind the camera.
        limb.End = new Vector3(0, 0, 1);
        t.Step();
        Assert.False(limb.IsVisible);
    }

    [Fact]
    public void A_figures_strokes_are_judged_one_by_one_in_view_all_unseen_out_of_it_and_alone_once_taken_out()
    {
        using var t = new TestWorld();
        var cam = MakeCamera();
        var figure = new GameObject("figure");
        figure.AddComponent<FigureBounds>().Radius = 3f;
        var ahead = new GameObject("ahead", figure.Transform).AddComponent<LimbRenderer>();
        var behind = new GameObject("behind", figure.Transform).AddComponent<LimbRenderer>();
        // A ball of radius 3 around z = 2 spans -1 to 5 and straddles the camera, so the figure as
        // a whole gives no answer: ahead lands at z = 3 and behind at z = -0.5.
        figure.Transform.Position = new Vector3(0, 0, 2);
        ahead.Transform.LocalPosition = new Vector3(0, 0, 1);
        behind.Transform.LocalPosition = new Vector3(0, 0, -2.5f);
        t.Step();
        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);

        // Wholly in view, a stroke is still unseen on a layer no camera draws.
        figure.Transform.Position = new Vector3(0, 0, 20);
        behind.GameObject.Layer = 3;
        cam.CullingMask = ~(1 << 3);
        t.Step();
        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);
        cam.CullingMask = -1;

        figure.Transform.Position = new Vector3(0, 0, -20);
        t.Step();
        Assert.False(ahead.IsVisible);

        // Taken out of the figure, a stroke in view is seen though its old figure is not.
        ahead.Transform.SetParent(null);
        ahead.Transform.Position = new Vector3(0, 0, 10);
        t.Step();
        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);

        // Put into a figure out of view, it is unseen at once.
        ahead.Transform.SetParent(figure.Transform);
        Assert.False(ahead.IsVisible);
    }

    [Fact]
    public void A_figure_seen_whole_keeps_late_strokes_unseen_until_judged_and_is_judged_stroke_by_stroke_once_part_way_out()
    {
        using var t = new TestWorld();
        MakeCamera();
        // The ball spans z = 17 to 23, wholly in view, with the strokes at 21 and 17.5.
        var (figure, ahead, behind) = MakeFigure(new Vector3(0, 0, 20), new Vector3(0, 0, 1), new Vector3(0, 0, -2.5f));
        t.Step();
        Assert.True(ahead.IsVisible);
        Assert.True(behind.IsVisible);

        // A stroke switched on is unseen until the frame's end; one taken out keeps its mark.
        var late = new GameObject("late", figure.Transform).AddComponent<LimbRenderer>();
        Assert.False(late.IsVisible);
        Assert.True(behind.IsVisible);
        ahead.Transform.SetParent(null);
        Assert.True(ahead.IsVisible);
        ahead.Transform.SetParent(figure.Transform);
        t.Step();
        Assert.True(late.IsVisible);

        // Part way behind the camera, the stroke behind it is unseen again.
        figure.Transform.Position = new Vector3(0, 0, 2);
        t.Step();
        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);
        Assert.True(late.IsVisible);
    }

    [Fact]
    public void A_figure_ball_given_a_new_radius_judges_its_strokes_by_it_from_the_next_frame()
    {
        using var t = new TestWorld();
        MakeCamera();
        // The ball lies behind the camera while a stroke reaches out past it into view.
        var (figure, reaching, _) = MakeFigure(new Vector3(0, 0, -5), new Vector3(0, 0, 15), Vector3.Zero);
        // The ball reaches no further than z = -2, so the figure is ruled out whole, and the
        // stroke at -5 + 15 = 10 is unseen although that point is in view.
        t.Step();
        Assert.False(reaching.IsVisible);

        // A ball of radius 25 spans -30 to 20 and overlaps the view, so the stroke is now judged
        // by its own place.
        figure.GetComponent<FigureBounds>()!.Radius = 25f;
        t.Step();
        Assert.True(reaching.IsVisible);
    }

    [Fact]
    public void Cameras_sharing_a_view_see_a_figure_whole_on_the_layers_each_draws()
    {
        using var t = new TestWorld();
        var main = MakeCamera();
        main.CullingMask = ~(1 << 8);
        // As a child of the main camera with the same far plane, gun looks at the same volume. The
        // masks split the layers: main takes all but 8, gun only 8.
        var gun = new GameObject("gun", main.Transform).AddComponent<Camera>();
        gun.CullingMask = 1 << 8;
        gun.FarClipPlane = main.FarClipPlane;
        var (_, body, hand) = MakeFigure(new Vector3(0, 0, 20), Vector3.Zero, Vector3.Zero);
        hand.GameObject.Layer = 8;
        t.Step();
        Assert.True(body.IsVisible);
        Assert.True(hand.IsVisible);

        // Layer 8 now has no camera, so hand is lost while body, in the same figure and place,
        // stays seen.
        gun.Enabled = false;
        t.Step();
        Assert.True(body.IsVisible);
        Assert.False(hand.IsVisible);
    }

    [Fact]
    public void A_still_renderer_is_judged_afresh_once_its_parent_moves_or_what_it_draws_grows()
    {
        using var t = new TestWorld();
        MakeCamera();
        var post = new GameObject("post");
        var sign = MakeSprite(new Vector3(0, 0, 10));
        sign.Transform.SetParent(post.Transform);
        var label = new GameObject("label").AddComponent<TextMesh>();
        label.Text = "a";
        label.Transform.Position = new Vector3(15, 0, 10); // off to the right
        t.Step(3);
        Assert.True(sign.IsVisible);
        Assert.False(label.IsVisible);

        // Only the parent moves; sign keeps its local z of 10 and lands at z = -20. The longer
        // label reaches back into view without its transform moving.
        post.Transform.Position = new Vector3(0, 0, -30);
        label.Text = new string('a', 20);
        t.Step();
        Assert.False(sign.IsVisible);
        Assert.True(label.IsVisible);

        post.Transform.Position = new Vector3(15, 0, 0);
        t.Step();
        Assert.False(sign.IsVisible);
        // Ten pixels at half a pixel per unit make 20 units, so the picture around x = 15 reaches
        // left to about 5 and into view.
        sign.Sprite = new Sprite("wide", sign.Sprite!.Texture, pixelsPerUnit: 0.5f); // twenty units across
        t.Step();
        Assert.True(sign.IsVisible);
    }

    /// <summary>
    /// Ways for something hung below a figure to come into view while the figure's ball stays out.
    /// The PutAway ones make the change while the renderer is disabled.
    /// </summary>
    public enum Change { GripSlides, BodyGrows, WeaponChangesHands, PictureGrows, HandDropsItsStroke, ChangesHandsPutAway, GrowsPutAway }

    /// <summary>
    /// A weapon picture and an idle shell emitter on a grip in a figure's hand, the figure's ball (radius 3)
    /// well out to the right of the view; each change brings the weapon into view without the figure.
    /// </summary>
    [Theory]
    [InlineData(Change.GripSlides, true)]
    [InlineData(Change.BodyGrows, true)]
    [InlineData(Change.WeaponChangesHands, true)]
    [InlineData(Change.PictureGrows, false)]
    [InlineData(Change.HandDropsItsStroke, true)]
    [InlineData(Change.ChangesHandsPutAway, true)]
    [InlineData(Change.GrowsPutAway, false)]
    public void What_hangs_below_a_figure_is_seen_where_it_is_whatever_the_figure_ball_says(Change change, bool shellsSeen)
    {
        using var t = new TestWorld();
        MakeCamera();
        var figure = new GameObject("figure");
        figure.AddComponent<FigureBounds>().Radius = 3f;
        var body = new GameObject("body", figure.Transform).Transform;
        var hand = new GameObject("hand", body).AddComponent<LimbRenderer>();
        hand.End = Vector3.Zero;
        var grip = new GameObject("grip", hand.Transform).Transform;
        // With the hand at x = 60 once the figure is placed, the grip is at x = 57, on the ball's
        // edge and outside the view at depth 20.
        grip.LocalPosition = new Vector3(-3, 0, 0);
        var weapon = grip.GameObject.AddComponent<SpriteRenderer>();
        weapon.Sprite = new Sprite("gun", new Texture("gun", 10, 10), pixelsPerUnit: 10f);
        var shells = grip.GameObject.AddComponent<ParticleEmitter>();
        shells.Emitting = false;
        figure.Transform.Position = new Vector3(60, 0, 20);
        var (_, otherHand, _) = MakeFigure(new Vector3(0, 0, 20), Vector3.Zero, Vector3.Zero);
        t.Step();
        Assert.False(weapon.IsVisible);
        Assert.False(shells.IsVisible);
        Assert.True(otherHand.IsVisible);

        switch (change)
        {
            case Change.GripSlides:
                grip.LocalPosition = new Vector3(-60, 0, 0);
                break;
            case Change.BodyGrows: // the hand stays put at the body's origin, the grip's offset grows with it
                // The offset becomes -3 * 20 = -60, which brings the grip to x = 0.
                body.LocalScale = new Vector3(20f);
                break;
            case Change.WeaponChangesHands:
                // Keeping the local offset puts the grip at x = -3 under the other hand; keeping
                // the world position would leave it at x = 57, out of view.
                grip.SetParent(otherHand.Transform, worldPositionStays: false);
                break;
            case Change.PictureGrows: // 130 units across, from the grip back past the view's middle
                // Half of 130 is 65, so the picture reaches from 57 back to -8. The emitter on the
                // same grip does not draw this sprite and stays unseen.
                weapon.Sprite = new Sprite("long gun", weapon.Sprite.Texture, pixelsPerUnit: 10f / 130f);
                break;
            case Change.HandDropsItsStroke: // the ball holds only the figure's live strokes
                // The disabled stroke still carries its children: the hand moves to 60 - 57 = 3
                // and the grip to 0.
                hand.Enabled = false;
                hand.Transform.LocalPosition = new Vector3(-57, 0, 0);
                break;
            case Change.ChangesHandsPutAway: // nothing found for it before it was put away holds when it comes back
                weapon.Enabled = shells.Enabled = false;
                grip.SetParent(otherHand.Transform, worldPositionStays: false);
                weapon.Enabled = shells.Enabled = true;
                break;
            case Change.GrowsPutAway:
                // The transform does not move here, so the new picture's size has to be taken into
                // account once the weapon is enabled again.
                weapon.Enabled = false;
                weapon.Sprite = new Sprite("long gun", weapon.Sprite.Texture, pixelsPerUnit: 10f / 130f);
                weapon.Enabled = true;
                break;
        }
        t.Step();
        Assert.True(weapon.IsVisible);
        Assert.Equal(shellsSeen, shells.IsVisible);
    }

    [Fact]
    public void Turning_the_camera_away_disabling_it_or_masking_the_layer_hides_the_renderer()
    {
        using var t = new TestWorld();
        var cam = MakeCamera();
        var head = MakeSprite(new Vector3(0, 0, 10));
        t.Step();
        Assert.True(head.IsVisible);

        // Half a turn about Y points the camera along -Z. The same turn below restores it, so that
        // the layer mask alone hides the sprite in the next case.
        cam.Transform.Rotate(new Vector3(0, 180, 0));
        t.Step();
        Assert.False(head.IsVisible);

        cam.Transform.Rotate(new Vector3(0, 180, 0));
        head.GameObject.Layer = 3;
        cam.CullingMask = ~(1 << 3);
        t.Step();
        Assert.False(head.IsVisible);

        cam.CullingMask = -1;
        cam.Enabled = false;
        t.Step();
        Assert.False(head.IsVisible);
        // Camera.Main skips a disabled camera even though its tag is unchanged.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Renderers_and_cameras_leave_the_lists_when_their_object_is_deactivated_or_destroyed()
    {
        using var t = new TestWorld();
        var far = MakeCamera();
        // Depth orders the camera list from low to high, so near comes first though it was made
        // second. Both carry the main tag, and Camera.Main gives the first of them.
        far.Depth = 5;
        var near = MakeCamera();
        near.Depth = -1;
        var head = MakeSprite(Vector3.Zero);
        var render = t.World.Render;
        t.Step();
        Assert.Equal(new[] { near, far }, render.Cameras.ToArray());
        Assert.Same(near, Camera.Main);

        // The lengths are read with no Step between, so activating, deactivating and destroying
        // must update the lists at once.
        head.GameObject.SetActive(false);
        Assert.Equal(0, render.SpriteRenderers.Length);
        head.GameObject.SetActive(true);
        Assert.Equal(1, render.SpriteRenderers.Length);
        GameObject.Destroy(head.GameObject);
        GameObject.Destroy(near.GameObject);
        Assert.Equal(0, render.SpriteRenderers.Length);
        Assert.Equal(new[] { far }, render.Cameras.ToArray());
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_leaves_the_shared_one_alone()
    {
        using var t = new TestWorld();
        var shared = new Material("ground", Color.Green);
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // The first read of Material makes a's own copy and puts it in SharedMaterial. The next
        // read must return that same copy, or the offset and the colour would land on different
        // objects.
        a.Material.MainTextureOffset = new Vector2(0.5f, 0);
        a.Material.Color = Color.Red;

        Assert.Same(a.Material, a.SharedMaterial);
        Assert.Equal(Vector2.Zero, shared.MainTextureOffset);
        Assert.Equal(Color.Green, b.SharedMaterial!.Color);
        b.SharedMaterial = a.Material;
        Assert.Same(a.SharedMaterial, b.SharedMaterial);
    }
}
