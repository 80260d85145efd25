/*
 * Checks copying of object trees, lookup of resources and children, parenting, rotation and
 * message delivery. The copy tests build an original, instantiate it and compare the two by
 * reference, to tell what is shared, what is duplicated and what is left out. The transform tests
 * build small hierarchies by hand and compare positions with worked values. Nearly every test
 * makes a host before it touches engine objects, even where it never steps it.
 */
namespace Podium.Engine.Tests.Scene;

public class CloneAndFindTests
{
    /// <summary>
    /// Its fields cover the cases a copy must tell apart: a reference into the same tree, an array,
    /// a delegate, and state that Awake sets.
    /// </summary>
    sealed class Panel : Behaviour
    {
        public Transform button;
        public int[] numbers = { 1, 2 };
        public Action onClose;
        public bool awoke;
        public string foundInAwake;
        protected internal override void Awake()
        {
            awoke = true;
            // The path only resolves if the children are already attached when Awake runs, so the
            // stored name shows that a copy is complete before it wakes.
            foundInAwake = transform.Find("BG/Btn_OK")?.name;
        }
    }

    [Fact]
    public void Template_copies_are_deep_and_remap_references_inside_the_tree()
    {
        var host = new HeadlessHost();
        // The callback builds the whole tree, including a reference from the root's Panel to a
        // grandchild, which a copy has to redirect.
        Resources.RegisterTemplate("UIMenu/UITest", () =>
        {
            var root = new GameObject("UITest");
            var bg = new GameObject("BG");
            bg.transform.SetParent(root.transform);
            var ok = new GameObject("Btn_OK");
            ok.transform.SetParent(bg.transform);
            var p = root.AddComponent<Panel>();
            p.button = ok.transform;
            p.onClose = () => { };
            return root;
        });
        var template = Resources.Load<GameObject>("UIMenu/UITest");
        // Loading a template must not run Awake on it; only the instantiated copies wake.
        Assert.False(template.GetComponent<Panel>().awoke);

        var a = EngineObject.Instantiate(template);
        var b = EngineObject.Instantiate(template);
        var pa = a.GetComponent<Panel>();
        Assert.True(pa.awoke);
        Assert.Equal("Btn_OK", pa.foundInAwake);
        // The reference must lead to the copy's own button. If it still led to the template's, a
        // change made through one copy would show in the template.
        Assert.Same(a.transform.Find("BG/Btn_OK"), pa.button);
        Assert.NotSame(pa.numbers, b.GetComponent<Panel>().numbers);
        // A delegate is not carried over, so whoever instantiates the copy has to set its own
        // handler.
        Assert.Null(pa.onClose);
        Assert.Equal("UITest(Clone)", a.name);
        // Instantiating leaves the loaded template in place, and a second load returns the same
        // object.
        Assert.Same(template, Resources.Load<GameObject>("UIMenu/UITest"));
    }

    [Fact]
    public void A_copy_draws_with_the_original_material_until_it_takes_its_own()
    {
        var host = new HeadlessHost();
        var original = new GameObject("Hair");
        MeshRenderer r = original.AddComponent<MeshRenderer>();
        r.sharedMaterial = Material.Of(new Color(0.1f, 0.05f, 0.02f));

        MeshRenderer copy = EngineObject.Instantiate(original).GetComponent<MeshRenderer>();
        Assert.Same(r.sharedMaterial, copy.sharedMaterial);

        // Reading material gives the copy a material of its own before the colour is set, and its
        // sharedMaterial then returns that one. The original keeps its colour; setting it through
        // sharedMaterial would have changed both.
        copy.material.color = Color.red;
        Assert.Equal(new Color(0.1f, 0.05f, 0.02f), r.sharedMaterial.color);
        Assert.Equal(Color.red, copy.sharedMaterial.color);
    }

    /// <summary>
    /// The rows climb out directly, start at the root, climb out after first going down a folder,
    /// and use a drive letter. In the third, Data/.. only returns to the start and the second ..
    /// leaves it. A refusal gives null and a log line, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Data/../../x")]
    [InlineData("C:\\x")]
    public void Paths_outside_the_resource_folder_are_refused(string path)
    {
        var host = new HeadlessHost();
        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.True(host.Log.Contains("Resource path refused"));
    }

    [Fact]
    public void Deep_search_and_paths_find_children()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        var a = new GameObject("a"); a.transform.SetParent(root.transform);
        var b = new GameObject("b"); b.transform.SetParent(a.transform);
        var c = new GameObject("target"); c.transform.SetParent(b.transform);
        Assert.Same(c.transform, root.transform.Find("a/b/target"));
        // A path is followed one child at a time, and target is a child of b, not of a. FindDeep
        // searches all levels below instead.
        Assert.Null(root.transform.Find("a/target"));
        Assert.Same(c.transform, root.transform.FindDeep("target"));
        Assert.Same(c, GameObject.Find("target"));
    }

    [Fact]
    public void SetParent_keeps_the_world_pose_when_asked()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = Quaternion.Euler(0, 90, 0);
        var child = new GameObject("c");
        child.transform.position = new Vector3(10, 0, 5);
        child.transform.SetParent(parent.transform, true);
        Assert.True((child.transform.position - new Vector3(10, 0, 5)).magnitude < 1e-4f);
        // The child is 5 units along world z from the parent. Undoing the parent's 90 degree turn
        // about y carries (0, 0, 5) to (-5, 0, 0).
        Assert.True((child.transform.localPosition - new Vector3(-5, 0, 0)).magnitude < 1e-4f);

        var other = new GameObject("o");
        other.transform.localPosition = new Vector3(1, 2, 3);
        // With false the local numbers stay as they are, and the world position follows from the
        // new parent.
        other.transform.SetParent(parent.transform, false);
        Assert.Equal(new Vector3(1, 2, 3), other.transform.localPosition);
    }

    [Fact]
    public void Heading_faces_sin_and_cos()
    {
        float h = 30f;
        // A heading turns forward about y, so 30 degrees gives x = 0.5 and z of about 0.866: x
        // follows the sine and z the cosine.
        Vector3 f = Quaternion.Euler(0, h, 0) * Vector3.forward;
        Assert.Equal(MathF.Sin(h * Mathf.Deg2Rad), f.x, 4);
        Assert.Equal(MathF.Cos(h * Mathf.Deg2Rad), f.z, 4);
        // Angles turned into a quaternion and back must come out on the same axes, which fails if
        // the two conversions use different rotation orders.
        Vector3 e = Quaternion.Euler(10, 20, 30).eulerAngles;
        Assert.Equal(10f, e.x, 2);
        Assert.Equal(20f, e.y, 2);
        Assert.Equal(30f, e.z, 2);
    }
}

/// <summary>
/// Checks that SendMessage calls a method by name on a game's behaviour and leaves the engine's
/// animation on the same object running.
/// </summary>
public class MessageTests
{
    sealed class Receiver : Behaviour
    {
        public int stops;
        public void Stop() => stops++;
    }

    [Fact]
    public void Messages_reach_game_behaviours_but_not_the_engines_own_components()
    {
        var host = new HeadlessHost();
        var body = new GameObject("body");
        Engine.Animation anim = body.AddComponent<Engine.Animation>();
        // The clip loops, so it cannot end by itself during the step; if it were no longer
        // playing, the message would have stopped it.
        anim.AddClip(new AnimationClip("run", 1f, WrapMode.Loop), "run");
        anim.Play("run");
        Receiver r = body.AddComponent<Receiver>();
        host.Step();
        body.SendMessage("Stop");
        Assert.Equal(1, r.stops);
        Assert.True(anim.IsPlaying("run"));
    }
}
