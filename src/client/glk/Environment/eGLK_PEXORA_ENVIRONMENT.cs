namespace GLK;

/// <summary>The ad platform's environment.</summary>
public enum eGLK_PEXORA_ENVIRONMENT
{
    QA = 0,
    RELEASE = 1,
}
