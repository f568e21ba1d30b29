/*
 * Tests what Instantiate does with the object graph it copies. References to things inside the
 * copied tree must point at their counterparts in the copy, while references to things outside
 * stay as they are. Panel holds one field for each kind of reference, and the test compares the
 * copy's fields with the template's. The second test covers copying under a parent and the active
 * flag of children.
 */
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class CopyTests
{
    /// <summary>
    /// Marks a type whose instances are passed to the copy by reference, where a plain list or
    /// array is duplicated.
    /// </summary>
    [SharedOnCopy]
    sealed class Settings
    {
        public int Speed = 3;
    }

    sealed class Panel : Component
    {
        public GameObject? Target;
        public Panel? Partner;
        public List<Component> Entries = new();
        public int[] Values = [1, 2];
        public Settings? Settings;
        public GameObject? Outside;
        /// <summary>
        /// Being readonly does not exempt the list: the copy still needs its own, with the
        /// delegates inside it aimed at copied components.
        /// </summary>
        public readonly List<Action> Clicks = new();
        public int Clicked;
        public int CreatedCount;

        public void OnClick() => Clicked++;

        protected internal override void OnCreate() => CreatedCount++;
    }

    [Fact]
    public void ACopyIsDeepAndRepointsReferencesInsideIt()
    {
        using var d = new WorldDriver();
        var outside = new GameObject(d.World, "outside");
        var template = new GameObject(d.World, "window");
        var label = new GameObject(d.World, "label", template.Transform);
        var settings = new Settings();
        var panel = template.AddComponent<Panel>();
        var partner = label.AddComponent<Panel>();
        panel.Target = label;
        panel.Partner = partner;
        panel.Entries.Add(partner);
        panel.Settings = settings;
        panel.Outside = outside;
        // The delegate's target lies on the child object, so copying it must change a reference
        // hidden inside the delegate.
        panel.Clicks.Add(partner.OnClick);

        var copy = d.World.Instantiate(template);
        var cp = copy.GetComponent<Panel>()!;
        var cLabel = copy.Find("label")!;
        var cPartner = cLabel.GetComponent<Panel>()!;

        Assert.NotSame(panel, cp);
        Assert.Same(cLabel, cp.Target);
        Assert.Same(cPartner, cp.Partner);
        Assert.Same(cPartner, cp.Entries[0]);
        Assert.NotSame(panel.Entries, cp.Entries);
        Assert.NotSame(panel.Values, cp.Values);
        Assert.Same(settings, cp.Settings);
        Assert.Same(outside, cp.Outside);
        // The counter is an ordinary field and is copied as well: the template's 1 comes along,
        // then the copy's own OnCreate makes it 2.
        Assert.Equal(panel.CreatedCount + 1, cp.CreatedCount);

        // Calling the copied delegate shows where it points: the copied partner counts the click
        // and the template's partner stays at 0.
        cp.Clicks[0]();
        Assert.Equal(1, cPartner.Clicked);
        Assert.Equal(0, partner.Clicked);
    }

    [Fact]
    public void CopyingUnderAParentKeepsInactiveChildrenInactive()
    {
        using var d = new WorldDriver();
        var template = new GameObject(d.World, "row");
        new GameObject(d.World, "badge", template.Transform).SetActive(false);
        var list = new GameObject(d.World, "list");
        var copy = d.World.Instantiate(template, list.Transform);
        Assert.Same(list.Transform, copy.Transform.Parent);
        // The inactive flag of a child must survive the copy, or a hidden badge would appear in
        // each new row.
        Assert.False(copy.Find("badge")!.ActiveSelf);
        Assert.Equal(1, list.Transform.ChildCount);
    }
}
