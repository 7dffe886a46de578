namespace Tautline.Game;

public sealed class FirebaseController : SingletonMonoBehaviour<FirebaseController>
{
    public void LogEventUseSkill(string skillName, int levelId)
    {
    }
}
