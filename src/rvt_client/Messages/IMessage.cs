namespace RVT;

/// <summary>A message of the library's own model: requests, answers and private messages.</summary>
public interface IMessage
{
    MessageCategory Category { get; }
}
