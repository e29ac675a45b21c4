global using Global;
global using Packet_C2P;
global using Packet_Result;
global using PlayServer;
global using SCommon;
global using SNetwork;
global using static Lanekeep.Simulation.Tests.Roster;
global using ActionType = Global.CDefine.ActionType;
global using BoundType = Global.CDefine.BoundType;
global using ConditionType = Global.CDefine.ConditionType;
global using LocationType = Global.CDefine.LocationType;
global using MatchSubType = Global.CDefine.MatchSubType;
global using MatchType = Global.CDefine.MatchType;
global using RaceType = Global.CDefine.RaceType;
global using ReactionType = Global.CDefine.ReactionType;
global using SpecialType = Global.CDefine.SpecialType;
global using StateType = Global.CDefine.StateType;
global using TargetType = Global.CDefine.TargetType;

// The rule tables, the log and the front are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
