namespace Bathhouse;

// The three shapes of a service's reply.

public readonly record struct RespondModle1(int Code, string Msg);

public readonly record struct RespondModle2(int Code, string Msg, string data);

public readonly record struct RespondModle3(int Code);
