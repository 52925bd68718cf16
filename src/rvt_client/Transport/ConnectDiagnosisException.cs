namespace Rvt.Client.Transport;

/// <summary>No address connected; the text is the diagnosis code and the last URL tried.</summary>
public sealed class ConnectDiagnosisException : Exception
{
    public ConnectDiagnosisException()
    {
    }

    public ConnectDiagnosisException(string message)
        : base(message)
    {
    }

    public ConnectDiagnosisException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
