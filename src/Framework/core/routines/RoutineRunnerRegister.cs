using Kestavel.Core.Registers;

namespace Kestavel.Core.Routines;

/// <summary>Placed in scenes so that the routine runner exists before it is first asked for.</summary>
public class RoutineRunnerRegister : UTypeRegister<RoutineRunner>
{
}
