namespace Fenlo.Platform.Devices;

/// <summary>The log. Any thread may write to it.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);
}
