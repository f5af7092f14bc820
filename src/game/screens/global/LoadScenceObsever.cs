namespace Quobb.Game;

/// <summary>What the scene loader reports its progress to.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1715",
    Justification = "The loader knows its observer by this given name"
)]
public interface LoadScenceObsever
{
    /// <summary>The weighted progress of the load in hand, 0 to 1.</summary>
    void OnLoading(float progress);
}
