// Cross-checks the game room envelope against the npm thrift package.
//
// Reads {"cases":[{"name", "hex", "tree"}]} from stdin. For every case it
// decodes the envelope bytes (2-byte type prefix, then a bare struct) with the
// package's binary protocol into a schema-free tree, and writes the expected
// tree back to bytes with the same protocol. Prints
// {"results":[{"name", "prefix", "decoded", "encoded", "error"}]}.
//
// Tree form: a struct is a list of [id, type, payload]; a list payload is
// [elemType, [payloads]]; a map payload is [keyType, valType, [[k, v]]];
// i64 travels as a decimal string, everything else as plain JSON.

"use strict";

const thrift = require("thrift");

const Type = thrift.Thrift.Type;
const TBinaryProtocol = thrift.TBinaryProtocol;
const TBufferedTransport = thrift.TBufferedTransport;

const typeNames = {
  [Type.BOOL]: "bool",
  [Type.BYTE]: "i8",
  [Type.I16]: "i16",
  [Type.I32]: "i32",
  [Type.I64]: "i64",
  [Type.DOUBLE]: "double",
  [Type.STRING]: "string",
  [Type.STRUCT]: "struct",
  [Type.MAP]: "map",
  [Type.SET]: "set",
  [Type.LIST]: "list",
};
const typeIds = Object.fromEntries(
  Object.entries(typeNames).map(([id, name]) => [name, Number(id)]),
);

function typeName(id) {
  const name = typeNames[id];
  if (name === undefined) throw new Error("unknown wire type " + id);
  return name;
}

function typeId(name) {
  const id = typeIds[name];
  if (id === undefined) throw new Error("unknown type name " + name);
  return id;
}

// ---- reading ----

function readerOver(buffer) {
  const transport = new TBufferedTransport();
  transport.inBuf = buffer;
  transport.readCursor = 0;
  transport.writeCursor = buffer.length;
  return { transport, protocol: new TBinaryProtocol(transport) };
}

function readPayload(protocol, type) {
  switch (type) {
    case "bool":
      return protocol.readBool();
    case "i8":
      return protocol.readByte();
    case "i16":
      return protocol.readI16();
    case "i32":
      return protocol.readI32();
    case "i64": {
      const value = protocol.readI64();
      return value.buffer.readBigInt64BE(value.offset || 0).toString();
    }
    case "double":
      return protocol.readDouble();
    case "string":
      return protocol.readString();
    case "struct":
      return readStruct(protocol);
    case "list":
    case "set": {
      const begin = type === "list" ? protocol.readListBegin() : protocol.readSetBegin();
      const elemType = typeName(begin.etype);
      const items = [];
      for (let i = 0; i < begin.size; i++) items.push(readPayload(protocol, elemType));
      return [elemType, items];
    }
    case "map": {
      const begin = protocol.readMapBegin();
      const keyType = typeName(begin.ktype);
      const valType = typeName(begin.vtype);
      const entries = [];
      for (let i = 0; i < begin.size; i++) {
        const key = readPayload(protocol, keyType);
        entries.push([key, readPayload(protocol, valType)]);
      }
      return [keyType, valType, entries];
    }
    default:
      throw new Error("cannot read " + type);
  }
}

function readStruct(protocol) {
  const fields = [];
  protocol.readStructBegin();
  for (;;) {
    const field = protocol.readFieldBegin();
    if (field.ftype === Type.STOP) break;
    const type = typeName(field.ftype);
    fields.push([field.fid, type, readPayload(protocol, type)]);
    protocol.readFieldEnd();
  }
  protocol.readStructEnd();
  return fields;
}

// ---- writing ----

function writePayload(protocol, type, payload) {
  switch (type) {
    case "bool":
      return protocol.writeBool(payload);
    case "i8":
      return protocol.writeByte(payload);
    case "i16":
      return protocol.writeI16(payload);
    case "i32":
      return protocol.writeI32(payload);
    case "i64": {
      const buffer = Buffer.alloc(8);
      buffer.writeBigInt64BE(BigInt(payload));
      return protocol.writeI64({ buffer });
    }
    case "double":
      return protocol.writeDouble(payload);
    case "string":
      return protocol.writeString(payload);
    case "struct":
      return writeStruct(protocol, payload);
    case "list":
    case "set": {
      const [elemType, items] = payload;
      if (type === "list") protocol.writeListBegin(typeId(elemType), items.length);
      else protocol.writeSetBegin(typeId(elemType), items.length);
      for (const item of items) writePayload(protocol, elemType, item);
      return type === "list" ? protocol.writeListEnd() : protocol.writeSetEnd();
    }
    case "map": {
      const [keyType, valType, entries] = payload;
      protocol.writeMapBegin(typeId(keyType), typeId(valType), entries.length);
      for (const [key, value] of entries) {
        writePayload(protocol, keyType, key);
        writePayload(protocol, valType, value);
      }
      return protocol.writeMapEnd();
    }
    default:
      throw new Error("cannot write " + type);
  }
}

function writeStruct(protocol, fields) {
  protocol.writeStructBegin("");
  for (const [id, type, payload] of fields) {
    protocol.writeFieldBegin("", typeId(type), id);
    writePayload(protocol, type, payload);
    protocol.writeFieldEnd();
  }
  protocol.writeFieldStop();
  protocol.writeStructEnd();
}

function encode(tree) {
  let out = Buffer.alloc(0);
  const transport = new TBufferedTransport(undefined, (msg) => {
    out = Buffer.concat([out, msg]);
  });
  writeStruct(new TBinaryProtocol(transport), tree);
  transport.flush();
  return out;
}

// ---- driver ----

function runCase(c) {
  const result = { name: c.name };
  try {
    const bytes = Buffer.from(c.hex, "hex");
    if (bytes.length < 2) throw new Error("envelope shorter than its prefix");
    result.prefix = bytes.readInt16BE(0);
    const { transport, protocol } = readerOver(bytes.subarray(2));
    result.decoded = readStruct(protocol);
    const rest = transport.writeCursor - transport.readCursor;
    if (rest !== 0) throw new Error(rest + " bytes after the struct");
    result.encoded = encode(c.tree).toString("hex");
  } catch (e) {
    result.error = String(e && e.stack ? e.stack : e);
  }
  return result;
}

let input = "";
process.stdin.setEncoding("utf8");
process.stdin.on("data", (chunk) => (input += chunk));
process.stdin.on("end", () => {
  const request = JSON.parse(input);
  const results = request.cases.map(runCase);
  process.stdout.write(JSON.stringify({ results }));
});
