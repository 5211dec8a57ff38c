namespace Crunchway.Playtest;

/// <summary>The frame figures are those of the busiest scene, which is the one whose median frame is slowest.</summary>
public sealed record BenchResult(
    int Scene, double FrameMsP50, double FrameMsP99, double EmptyFrameMs, double SimXRealtime, double AllocBytesP50,
    double StartS, double RssMb, double IdleCpuPercent);
