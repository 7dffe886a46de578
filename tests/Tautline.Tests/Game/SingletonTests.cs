/*
 * Checks how the two singleton bases choose their instance: the first one registered stays, and a
 * missing one is created on demand.
 */
using Tautline.Game;

namespace Tautline.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void The_first_instance_wins_and_a_later_one_destroys_its_whole_object()
    {
        var first = Create().Add(new Service());
        var second = Create().Add(new Service());

        Assert.Same(first, Service.Instance);
        Assert.False(second.GameObject.IsAlive);
    }

    [Fact]
    public void Only_the_views_base_finds_an_instance_on_an_inactive_object()
    {
        var hidden = Create(self => self.SetActive(false));
        var (service, view) = (hidden.Add(new Service()), hidden.Add(new View()));

        // The inactive service is passed over and a new one is made on an object named after its
        // type. The view is replaced only once destroyed, and only that replacement is logged.
        Assert.NotSame(service, Service.Instance);
        Assert.Equal(nameof(Service), Service.Instance.GameObject.Name);
        Assert.Same(view, View.Instance);

        hidden.Destroy();
        Assert.NotSame(view, View.Instance);
        Assert.Equal(["Create new instance of View"], Logged.Messages);
    }

    public sealed class Service : SingletonMonoBehaviour<Service>;

    public sealed class View : SGTMB<View>;
}
