using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Game.Characters.Enemies;

/// <summary>The lookout: it stands about in one of several colours and does nothing.</summary>
public sealed class HarmlessEnemy : Enemy
{
    SkinProperty? _skinProperty;

    protected override void OnCreate()
    {
        base.OnCreate();
        _skinProperty = GameObject.Find<SkinProperty>();
        _skinProperty?.SetEnemy(this);
        Bind<ThrowableProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _skinProperty?.UseRandomSkin();
    }
}
