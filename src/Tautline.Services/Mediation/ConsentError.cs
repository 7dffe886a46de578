namespace Tautline.Services;

/// <summary>Why the consent form was not shown.</summary>
public enum ConsentError
{
    FormUnavailable,
}
